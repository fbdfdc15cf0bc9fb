/*
 * Connects the events of SoundManager to audio sources taken from the device: one for each effect
 * channel and two for music. The constructor fetches the sources, subscribes, and then asks the
 * manager for the stored volumes. From then on effects go to the source of their channel, while
 * starting one kind of music stops the other. Dispose undoes the subscriptions and silences every
 * source.
 */
namespace Zelk.Client.Framework;

/// <summary>Turns the notices of <see cref="SoundManager"/> into sound, for as long as the scene lives.</summary>
public sealed class SoundView : IDisposable
{
    private const float GameplayMusicStart = 2.35f;

    private readonly SoundManager _soundManager;
    private readonly Dictionary<AudioSourceType, IAudioSource> _effects;
    private readonly IAudioSource _bgMusic;
    private readonly IAudioSource _gameplayMusic;

    public SoundView(SoundManager soundManager, IAudioDevice device)
    {
        _soundManager = soundManager;
        // Each enum member gets an entry, so lookups by a declared channel cannot miss. The
        // member's name is also the source's name: Cards asks the device for "Cards".
        _effects = Enum.GetValues<AudioSourceType>().ToDictionary(channel => channel, channel => device.Source($"{channel}"));
        _bgMusic = device.Source("BgMusic");
        _gameplayMusic = device.Source("GameplayMusic");

        soundManager.OnPlayMusicBg += OnPlayMusicBg;
        soundManager.OnPlayMusicGameplay += OnPlayMusicGameplay;
        soundManager.PlaySfxSound += PlaySFX;
        soundManager.SetBgMusicVolume += SetBgMusicVolume;
        soundManager.SetSfxSoundVolume += SetSFXVolume;
        // Has to stay last: it raises the volume events at once, and their handlers need both the
        // subscriptions and the sources above.
        soundManager.Initialize();
    }

    public void Dispose()
    {
        // While subscribed, the manager holds a reference to this view and would go on playing
        // through it.
        _soundManager.OnPlayMusicBg -= OnPlayMusicBg;
        _soundManager.OnPlayMusicGameplay -= OnPlayMusicGameplay;
        _soundManager.PlaySfxSound -= PlaySFX;
        _soundManager.SetBgMusicVolume -= SetBgMusicVolume;
        _soundManager.SetSfxSoundVolume -= SetSFXVolume;

        // The device outlives the scene.
        foreach (var source in _effects.Values.Append(_bgMusic).Append(_gameplayMusic))
            source.Stop();
    }

    private void PlaySFX(AudioClip clip, AudioSourceType channel)
    {
        // A card that moves means that the turn is over, and so is its ticking.
        if (clip.Name is "Card_place" or "Slide" or "CardShuffle")
            _effects[AudioSourceType.Timer].Stop();

        // Stopping the timer first touches only its own channel, so the card sound plays on
        // unaffected. The names tested above are clip names, not SoundType members, and must match
        // those in the sound data.
        _effects[channel].PlayOneShot(clip);
    }

    private void OnPlayMusicBg(AudioClip? clip) => SwitchMusic(_gameplayMusic, _bgMusic, clip, 0);

    private void OnPlayMusicGameplay(AudioClip? clip) => SwitchMusic(_bgMusic, _gameplayMusic, clip, GameplayMusicStart);

    private void SetSFXVolume(float volume)
    {
        foreach (var source in _effects.Values)
            source.Volume = volume;
    }

    private void SetBgMusicVolume(float volume) => _bgMusic.Volume = _gameplayMusic.Volume = volume;

    /// <summary>
    /// The old music stops even when there is no new clip, so a missing clip leaves that source
    /// silent. Gameplay music is started at position 2.35, background music at 0.
    /// </summary>
    private static void SwitchMusic(IAudioSource from, IAudioSource to, AudioClip? clip, float position)
    {
        from.Stop();
        if (clip is not null)
            to.PlayLoop(clip, position);
    }
}
