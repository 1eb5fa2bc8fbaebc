/*
 * Plays effects on a fixed pool of channels and runs one ambience on a source of its own. An
 * effect takes a channel from _channels and is listed in _playingItems; Tick later moves the
 * channel back, so without ticks the pool runs dry after five effects. The ambience is listed
 * there too, which is how volume changes reach it. It is loaded at game start, faded out when the
 * location changes, and disposed before the next scene loads.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Audio;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;

namespace Thistledown.Game.Services.Audio;

/// <summary>Plays every sound of the game: effects on a few channels, and the ambience of the location.</summary>
public sealed partial class AudioController : ITickable
{
    public const int ChannelCount = 5;

    private const float FadeInSeconds = 1.5f;
    private const float FadeOutSeconds = 1.1f;

    private static readonly ILog Log = LogManager.GetSilencedLogger(nameof(AudioController));

    /// <summary>
    /// Holds only the free channels: PlayOnFreeChannel pops one, and Tick pushes it back once its
    /// effect has ended.
    /// </summary>
    private readonly Stack<AudioSource> _channels = new(ChannelCount);
    private readonly List<SoundClip> _playingItems = new(ChannelCount);
    private readonly Dictionary<string, AudioClip> _preloadedsounds = [];
    private readonly GameController _gameController;
    private readonly ReadonlyPlayerSettings _settings;
    private readonly AudioMixer _mixer;
    private readonly AssetService _assets;
    private readonly Tweener _tweens;
    private AudioSource? _ambient;
    private AssetHandle? _ambientLoad;
    private Tween? _ambientFade;
    /// <summary>
    /// How much of the player's background level is let through, from 0 to 1. At a share of 0.5 and
    /// a level of 0.8 the ambience plays at 0.4.
    /// </summary>
    private float _ambientShare;

    public AudioController(
        SignalBus bus, GameController gameController, SettingsController settingsController,
        AudioMixer mixer, AssetService assets, Tweener tweens)
    {
        (_gameController, _settings) = (gameController, settingsController.Settings);
        (_mixer, _assets, _tweens) = (mixer, assets, tweens);
        ListenTo(bus);
        _settings.OnBackgroundSoundLevelChanged += SetBackgroundVolume;
        _settings.OnMusicSoundLevelChanged += SetMusicVolume;
        _settings.OnEffectsSoundLevelChanged += SetEffectsVolume;
        CreateChannels();
        PreloadSounds();
    }

    public enum SoundType { Background, Music, Effect }

    public static string GetSoundPath(string id) => $"Assets/Sounds/{id}.mp3";

    public void PlaySound(string id)
    {
        // A clip is found only after its load has called back, so an id asked for earlier, or
        // absent from SoundIds.PreloadedSounds, plays nothing.
        if (_preloadedsounds.TryGetValue(id, out var clip)) PlayOnFreeChannel(id, clip);
        else Log.Err($"Sound {id} is not preloaded");
    }

    public void StopSound(string id)
    {
        foreach (var item in _playingItems)
        {
            // The item stays listed, since removing it would break the enumeration; Tick collects
            // the channel of a stopped effect.
            if (item.Id == id) item.Channel.Stop();
        }
    }

    /// <summary>Plays a wave file from the GameSounds folder, for trying out a recorded sound.</summary>
    public IEnumerable<Wait> PlayFileRoutine(string id)
    {
        var file =
            File.ReadAllBytesAsync(Path.Combine(Environment.CurrentDirectory, "GameSounds", Path.GetFileName(id) + ".wav"));
        while (!file.IsCompleted) yield return Wait.Frame;
        // The task has ended by now, so GetResult does not block the frame. If the file could not
        // be read, its exception is thrown here.
        PlayOnFreeChannel(id, AudioClip.FromWave(file.GetAwaiter().GetResult()));
    }

    /// <summary>
    /// Frees the channels of finished effects. A paused ambience stays listed, so that its slider still reaches it.
    /// </summary>
    public void Tick()
    {
        // Runs backwards because RemoveAt shifts the later items down, and those have been looked
        // at already.
        for (var i = _playingItems.Count - 1; i >= 0; i--)
        {
            if (_playingItems[i] is not { SoundType: SoundType.Effect, Channel.IsPlaying: false } finished) continue;
            _playingItems.RemoveAt(i);
            _channels.Push(finished.Channel);
        }
    }

    public void SetSoundLevel(SoundType type, float level)
    {
        // Reaches only sounds that are playing now. A later effect takes its volume from the
        // settings in PlayOnFreeChannel.
        foreach (var item in _playingItems)
        {
            if (item.SoundType == type) item.Channel.Volume = level;
        }
    }

    public void SetBackgroundVolume(float? level) => SetSoundLevel(SoundType.Background, level.GetValueOrDefault());

    public void SetMusicVolume(float? level) => SetSoundLevel(SoundType.Music, level.GetValueOrDefault());

    public void SetEffectsVolume(float? level) => SetSoundLevel(SoundType.Effect, level.GetValueOrDefault());

    public void LoadAmbientSound(string key) => _ambientLoad = _assets.Load<AudioClip>(key, load =>
    {
        if (load.Asset is not { } clip) return;
        _ambient = _mixer.CreateSource($"AmbientSound_{_gameController.CurrentLocationId}");
        (_ambient.Loops, _ambient.Volume) = (true, 0f);
        _ambient.Play(clip);
        _playingItems.Add(new SoundClip(key, _ambient, SoundType.Background));
        // The last fade-out may have left any share behind, so it is reset to match the silent new
        // source. The source must already be listed, because the fade sets its volume through
        // _playingItems.
        _ambientShare = 0f;
        FadeAmbience(1f, FadeInSeconds);
    });

    private void CreateChannels()
    {
        for (var i = 0; i < ChannelCount; i++) _channels.Push(_mixer.CreateSource($"AudioChannel){i}"));
    }

    private void PreloadSounds()
    {
        foreach (var id in SoundIds.PreloadedSounds)
        {
            _assets.Load<AudioClip>(GetSoundPath(id), load =>
            {
                if (load.Asset is { } clip) _preloadedsounds[id] = clip;
            });
        }
    }

    private void PlayOnFreeChannel(string id, AudioClip clip)
    {
        // A sixth effect is dropped while five are still busy; none of those is cut short for it.
        if (!_channels.TryPop(out var channel))
        {
            Log.Err("No free channels");
            return;
        }

        channel.Volume = _settings.EffectsSoundLevel.GetValueOrDefault();
        channel.Play(clip);
        _playingItems.Add(new SoundClip(id, channel, SoundType.Effect));
    }

    /// <summary>Fades to a share of the player's level, read as it goes, so a slider moved meanwhile is obeyed.</summary>
    private void FadeAmbience(float to, float seconds)
    {
        // Two fades at once would both write _ambientShare. The new one starts from the share
        // reached so far, so leaving at 0.4 fades from 0.4 to 0 without a jump, still over the
        // full 1.1 seconds.
        _ambientFade?.Kill();
        _ambientFade = _tweens.To(_ambientShare, to, seconds, share =>
        {
            _ambientShare = share;
            SetBackgroundVolume(share * _settings.BackgroundSoundLevel);
        });
    }

    private void OnGameStart()
    {
        // The location id is an index into the three ambiences: 2 gives the island, while 3 or a
        // negative id gives null and no ambience.
        if (SoundIds.Ambiences.ElementAtOrDefault(_gameController.CurrentLocationId) is { } id)
            LoadAmbientSound(GetSoundPath(id));
    }

    private void OnChangeLocation() => FadeAmbience(0f, FadeOutSeconds);

    private void OnSceneLoadStarted()
    {
        // The source leaves the list and its fade is killed before it is disposed, so that no
        // volume change reaches a disposed source.
        _playingItems.RemoveAll(item => item.SoundType == SoundType.Background);
        _ambientFade?.Kill();
        _ambientLoad?.Release();
        _ambient?.Dispose();
        _ambient = null;
    }

    private void OnHomeRegionChanged(HomeRegionChangedSignal signal)
    {
        // There is no source before the clip has loaded or once a scene load has begun, and a
        // region change then does nothing.
        if (signal.RegionType == HomeRegionType.Outside) _ambient?.Resume();
        else _ambient?.Stop();
    }

    private readonly record struct SoundClip(string Id, AudioSource Channel, SoundType SoundType);
}
