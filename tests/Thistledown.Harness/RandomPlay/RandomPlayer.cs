using SkiaSharp;
using Thistledown.Engine;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.State;
using Thistledown.Game.Ui.Framework;

namespace Thistledown.Harness.RandomPlay;

/// <summary>
/// Plays with no plan and no patience, and now and then makes sure that there is still a way back to the game screen.
/// The seed decides everything, the save and the computer too, so a failure can be played again.
/// </summary>
public sealed class RandomPlayer(int seed, Sightings sightings)
{
    private const int MovesBetweenChecks = 150;
    private const int FramesBetweenDrawings = 7;
    private const int TutorialSteps = 34;

    private static readonly float[] FrameLengths = [1f / 144, 1f / 60, 1f / 60, 1f / 30, 1f / 30, 0.1f];

    private readonly Random _dice = new(seed);
    private readonly Diary _diary = new();
    private Playthrough? _game;
    private EngineHost? _watched;
    private Inspector? _inspector;

    private enum Start { NewSave, MidTutorial, Rich, Poor }

    public int Frames => _diary.Frame;

    private Start From => (Start)(seed % Enum.GetValues<Start>().Length);

    /// <summary>Makes mischief for so many frames; the last way back takes some more.</summary>
    /// <exception cref="PlaythroughException">Something broke. The message names the seed and the last moves.</exception>
    public void Play(int frames)
    {
        using var canvas = new SKNoDrawCanvas(1920, 1080);
        var options = new PlaythroughOptions
        {
            Seed = seed,
            Language = _dice.Pick("en", "ru"),
            FrameSeconds = _dice.Pick(FrameLengths),
            Settings = new AppSettings { DebugTools = _dice.OneIn(10) },
            AfterFrame = engine => AfterFrame(engine, canvas),
        };

        try
        {
            using var game = _game = Playthrough.Launch(StartingSave(), options);
            MakeMischief(game, frames);
        }
        catch (Exception fault)
        {
            var what = fault is PlaythroughException ? fault.Message : fault.ToString();
            throw new PlaythroughException($"Seed {seed} ({From}), frame {Frames}: {what}\nThe last moves:\n{_diary}");
        }
    }

    private Save StartingSave() => From switch
    {
        Start.NewSave => Saves.FirstRun,
        Start.MidTutorial => Saves.BeforeTutorial,
        Start.Poor => Saves.AfterTutorial.Owning("hay_1", "Carpet2_Round_Grey").WithUnreadNews().DueForRating(onArrival: 2),
        _ => _dice.Pick(Saves.WithFamily.Owning("yard_well", "room_bed", "weather_snow"), DecoratedSaves.Pretty)
            .WithPlentyOfEverything()
            .WithPlayer(player => player.Stats.SetLevel(_dice.Next(8, 30)))
            .WithCurrency(CurrencyType.Coins, 90_000).WithCurrency(CurrencyType.Gems, 9000),
    };

    private void MakeMischief(Playthrough game, int frames)
    {
        if (From == Start.MidTutorial)
        {
            game.PassLoadingScreen();
            game.FollowTutorial(untilStep: _dice.Next(TutorialSteps));
        }

        var moves = new Moves(game, _dice, _diary, sightings);
        var wayBack = new WayBack(game, _diary);
        for (var end = Frames + frames; Frames < end;)
        {
            moves.MakeOne();
            _inspector!.CheckScreen();

            // Finding the way back would finish the tutorial, and that is best left to mischief for as long as possible.
            if (Frames < end && (wayBack.LeadsThroughTutorial || !_dice.OneIn(MovesBetweenChecks))) continue;
            moves.LetGo();
            wayBack.Walk();
        }
    }

    private void AfterFrame(EngineHost engine, SKCanvas canvas)
    {
        if (_game is not { } game) return;
        if (++_diary.Frame % FramesBetweenDrawings == 0) engine.Ui.Draw(canvas);
        if (engine != _watched) Watch(game);
        _inspector!.CheckFrame(engine.Clock.DeltaTime);
    }

    // Every restart brings a new engine.
    private void Watch(Playthrough game)
    {
        (_watched, _inspector) = (game.Engine, new Inspector(game));
        sightings.Watch(game);
        game.Get<SignalBus>()
            .Subscribe<WindowOpenedSignal>(signal => _diary.Note($"({signal.WindowContext!.GetType().Name} opens)"));
    }
}
