using System.Reflection;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Files;
using Thistledown.Game.Core.Randomness;
using Thistledown.Game.Core.Utilities;
using Thistledown.Game.Services.Ads;
using Thistledown.Game.Services.Servers;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;
using Thistledown.Game.State.News;
using Thistledown.Game.State.RateUs;
using Thistledown.Game.State.Safe;
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.Tests.State;

internal sealed class RulesInstaller(Rules rules, DataFolder folder) : Installer
{
    public override void InstallBindings()
    {
        InstallOutsideWorld();
        Single<GameStateController>();
        Single<ChestsStateController>();
        Single<ItemUtils>();
        Single<MainThreadDispatcher>();
        // The encryption takes the settings of this start, so a test that changes the save key
        // between starts finds its old files unreadable.
        Instance<IFileService>(new KillableFiles(new EncryptedFileService(rules.Settings), rules));
        Single<SaveFolder>();
        Install(new ServersInstaller());

        Single<PlayerStateController>().WithHooks();
        Single<SettingsController>().WithHooks();
        Single<GiftsController>().WithHooks();
        Single<SafeController>().WithHooks();
        Single<TutorialController>().WithHooks();
        Single<YardTrashController>().WithHooks();
        Single<ServerTimeController>();
        Single<ProgressRewardsController>();
        Single<ChestUtils>();
        Single<ChestsController>();
        Single<SocialUtils>();
        // Tests fire GameStartSignal without having asked for these two controllers and still
        // expect them to react, so they must exist from the start.
        Single<RateUsDialogController>().AtOnce();
        Single<NewsController>().AtOnce();

        Install(new PlayerStateRoutesInstaller());
        Install(new OrderRulesInstaller());
        Route<OpenChestSignal, ChestsController>((chests, signal) => chests.OnOpenChest(signal));
        Route<OpenCustomChestSignal, ChestsController>((chests, signal) => chests.OnOpenCustomChest(signal));
        Route<ProgressRewardCurrencySignal, PlayerStateController>((player, signal) => player.OnProgressRewardCurrency(signal));
        Route<CollectProgressRewardSignal, ProgressRewardsController>((rewards, signal) => rewards.OnRewardCollected(signal));
        Route<DoubleGiftRewardSignal, GiftsController>((gifts, signal) => gifts.OnDoubleReward(signal));
    }

    private void InstallOutsideWorld()
    {
        // Comes before the controllers are bound, so the recorder subscribes ahead of them and
        // notes a signal before those it leads to.
        Instance(RecordingBus());
        Instance(folder);
        Instance(rules.Config);
        Instance(rules.Chests);
        Instance(new GeneralIcons([]));
        Instance(rules.Settings);
        Instance(new SystemLanguage(rules.SystemLanguage));
        Instance(new Preferences(folder.PathOf("preferences.json"), rules.Time));
        Instance(new LinkOpener(rules.Links));
        Instance<TimeProvider>(rules.Time);
        Instance<IRandomService>(rules.Dice);
        Instance<IAdsController>(rules.Ads);
    }

    /// <summary>The real files, until the game writes the document named in <see cref="Rules.KillAtWriteOf"/>: from then on nothing is.</summary>
    private sealed class KillableFiles(IFileService files, Rules rules) : IFileService
    {
        public string FileToString(string path) => files.FileToString(path);

        public void StringToFile(string data, string path)
        {
            // Once set, the flag stays set, because later writes can only add to it. With "Orders"
            // named, PlayerState.json is still written until Orders.json comes up; that write and
            // the following ones, PlayerState.json included, are dropped. Reading goes on as
            // before.
            rules.IsKilled |= rules.KillAtWriteOf is { } name && Path.GetFileName(path) == $"{name}.json";
            if (!rules.IsKilled)
                files.StringToFile(data, path);
        }

        public bool FileExists(string path) => files.FileExists(path);
    }

    private SignalBus RecordingBus()
    {
        var bus = new SignalBus();
        // Subscribe needs the signal's type as a type argument, and the types are found at run
        // time, so Record is closed over each of them by reflection.
        var record = typeof(RulesInstaller).GetMethod(nameof(Record), BindingFlags.Instance | BindingFlags.NonPublic)!;
        foreach (var signal in typeof(RewardSignal).Assembly.GetExportedTypes().Where(IsSignal))
            record.MakeGenericMethod(signal).Invoke(this, [bus]);
        return bus;
    }

    private void Record<T>(SignalBus bus) where T : class
    {
        bus.Declare(typeof(T), optional: false);
        bus.Subscribe<T>(rules.Signals.Add);
    }

    /// <summary>
    /// Signals are known by the ending of their names; GiftDataLoadStarted has neither ending and
    /// is named outright. Record accepts reference types only, hence the IsClass check.
    /// </summary>
    private static bool IsSignal(Type type) =>
        type.IsClass && (type.Name.EndsWith("Signal") || type.Name.EndsWith("Action") || type == typeof(GiftDataLoadStarted));
}
