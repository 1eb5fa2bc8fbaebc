/*
 * Checks what is heard, by looking at the audio engine's sources rather than at calls to the
 * controller. Ambience is the looping source, and Effects are the others that are playing at that
 * moment. Signals go in through the game's own bus, or sounds are asked for directly, and then
 * clips and volumes are compared. Every test case has a fresh game of its own.
 */
using Thistledown.Engine.Audio;
using Thistledown.Engine.Signals;
using Thistledown.Game.Services.Audio;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Services;

public sealed class AudioTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.From(Saves.AfterTutorial);

    private AudioController Audio => _game.Get<AudioController>();
    private MutablePlayerSettings Settings => _game.Get<SettingsController>().Settings;
    /// <summary>
    /// Single throws unless exactly one source loops, so a second ambience left running would fail
    /// the tests that use this.
    /// </summary>
    private AudioSource Ambience => _game.Engine.Audio.Sources.Single(source => source.Loops);
    private List<AudioSource> Effects =>
        [.. _game.Engine.Audio.Sources.Where(source => source is { Loops: false, IsPlaying: true })];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Five_effects_sound_at_once_and_a_channel_is_free_again_when_its_sound_ends_or_is_stopped()
    {
        // After three seconds no effect from the start of the game is still sounding, so what is
        // found later comes from the test.
        _game.Wait(3);
        Audio.PlaySound(SoundIds.InnerTabOpenedId);
        // With the tab sound this makes six requests, yet only five sources may play.
        for (var i = 0; i < 5; i++) Audio.PlaySound(SoundIds.CollectTrashId);
        Assert.Equal(5, Effects.Count);

        _game.Wait(0.5f);
        Audio.PlaySound(SoundIds.LevelUpId);
        // One call silences all copies of the sound. The level-up clip can be left over only if it
        // had found a channel.
        Audio.StopSound(SoundIds.CollectTrashId);

        Assert.Same(Clip(SoundIds.LevelUpId), Assert.Single(Effects).Clip);
    }

    [Fact]
    public void The_order_chime_sounds_only_when_an_order_is_ready()
    {
        _game.Wait(3);
        Fire(new HasCompletedOrdersSignal { HasCompletedOrders = false });
        Assert.Empty(Effects);

        Fire(new HasCompletedOrdersSignal { HasCompletedOrders = true });
        Assert.Same(Clip(SoundIds.NewOrderCompletedId), Assert.Single(Effects).Clip);
    }

    [Fact]
    public void A_window_opens_with_a_sound_unless_it_comes_back_behind_a_transition()
    {
        _game.Wait(3);
        object[] silent = [_game.Get<GameGuiContext>(), _game.Get<DecorationUiContext>(), _game.Get<PlaceModeUiContext>()];
        foreach (var window in silent)
            Fire(new WindowOpenedSignal { WindowContext = window });
        Assert.Empty(Effects);

        _game.Click(HudControls.Orders);
        Assert.Same(Clip(SoundIds.OpenWindowId), Assert.Single(Effects).Clip);
    }

    [Fact]
    public void Each_slider_reaches_its_own_kind_even_an_ambience_paused_indoors()
    {
        _game.Wait(3);
        Fire(new HomeRegionChangedSignal { RegionType = HomeRegionType.LivingRoom });
        _game.Step(2);
        Assert.False(Ambience.IsPlaying);

        Audio.PlaySound(SoundIds.LevelUpId);
        // The levels are set while the ambience is paused and the effect already sounds, so both
        // must take them up. Three different values show that none reaches the wrong kind.
        Settings.SetBackgroundSoundLevel(0.3f);
        Settings.SetEffectsSoundLevel(0.6f);
        Settings.SetMusicSoundLevel(0.1f);
        Fire(new HomeRegionChangedSignal { RegionType = HomeRegionType.Outside });

        Assert.Equal((true, 0.3f), (Ambience.IsPlaying, Ambience.Volume));
        Assert.Equal(0.6f, Assert.Single(Effects).Volume);
    }

    [Fact]
    public void Travelling_fades_one_ambience_out_and_the_next_in()
    {
        Fire(new ChangeLocationSignal { LocationId = 2 });
        _game.Wait(1.2f);
        // The old clip is still in place but faded to nothing; it is changed only behind the
        // loading screen.
        Assert.Equal((Clip(SoundIds.HomeAmbienceId), 0f), (Ambience.Clip, Ambience.Volume));

        _game.PassLoadingScreen();
        Assert.Equal((Clip(SoundIds.IslandAmbienceId), 1f), (Ambience.Clip, Ambience.Volume));
    }

    private void Fire(object signal) => _game.Get<SignalBus>().Fire(signal);

    /// <summary>
    /// Assert.Same compares references, so this relies on the catalog handing out the same object
    /// that the source plays.
    /// </summary>
    private AudioClip Clip(string id) => _game.Engine.Assets.Catalog.Get<AudioClip>(AudioController.GetSoundPath(id));
}
