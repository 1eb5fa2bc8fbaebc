using Thistledown.Engine.Platform;
using Thistledown.Game.State;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Player;
using Thistledown.Game.State.Saving;

namespace Thistledown.Harness;

/// <summary>
/// A data folder to start from: the files of a first run, with some changes made to them, or the files of a snapshot.
/// </summary>
public sealed class Save
{
    private readonly Action<SaveDraft>[] _changes;
    private readonly IReadOnlyDictionary<string, string>? _snapshot;

    internal Save(params Action<SaveDraft>[] changes) => _changes = changes;

    private Save(IReadOnlyDictionary<string, string> snapshot) => (_changes, _snapshot) = ([], snapshot);

    /// <summary>The files that a game killed when <see cref="Playthrough.SnapshotFolder"/> was taken leaves behind.</summary>
    public static Save Of(IReadOnlyDictionary<string, string> snapshot) => new(snapshot);

    public Save With(Action<SaveDraft> change) => new([.. _changes, change]);

    public Save WithPlayer(Action<MutablePlayerData> change) => With(draft => draft.Edit("PlayerState", change));

    public Save WithCurrency(CurrencyType currency, int amount) =>
        WithPlayer(player => player.Bank.Single(entry => entry.Id == currency).SetAmount(amount));

    internal void WriteFor(Playthrough game)
    {
        if (_snapshot is not null)
            game.Lay(_snapshot);
        if (_changes.Length == 0)
            return;

        // The game writes its own first-run files, so a prepared save never falls behind their format.
        game.Start();
        var draft = new SaveDraft(
            game.Get<SaveFolder>(), game.Get<Preferences>(), game.Get<GameData>(), game.Time.GetLocalNow().DateTime);
        game.Quit();
        foreach (var change in _changes)
            change(draft);
    }
}

/// <summary>The files of a save while it is being prepared.</summary>
public sealed class SaveDraft(SaveFolder files, Preferences preferences, GameData configuration, DateTime now)
{
    public Preferences Preferences => preferences;

    public GameData Configuration => configuration;

    /// <summary>The game's clock when the first-run files were written.</summary>
    public DateTime Now => now;

    public void Edit<T>(string name, Action<T> change) where T : SavedDocument, new()
    {
        var document = files.Load<T>(name) ?? throw new PlaythroughException($"A first run writes no {name}");
        change(document);
        files.TrySave(name, SaveJson.Write(document));
    }
}
