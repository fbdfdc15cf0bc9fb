/*
 * Turns requests for sounds and music into events, and playing them is left to the listeners.
 * PlaySFX looks up a clip in SoundAsset together with a channel, and SoundView plays what the
 * event carries. The switches are kept in the preferences and not in fields, so each read goes
 * back to the store. Listeners must subscribe before Initialize, which hands them the stored
 * volumes; afterwards they hear of a volume only when it is switched. Vibration raises no event
 * and goes straight to the vibrator.
 */
namespace Zelk.Client.Framework;

/// <summary>The one entry for effects, music and vibration, and the keeper of their switches.</summary>
public sealed class SoundManager(SoundAsset sounds, IPreferences preferences, Vibration vibration, Random random)
{
    private const string SfxKey = "SfxSoundVolume";
    private const string MusicKey = "MusicVolume";
    private const string VibrateKey = "Vibrate";
    private const float SfxOn = 1;
    private const float MusicOn = 0.35f;
    /// <summary>
    /// Serves both as the stored "on" value and as the length, in milliseconds, of the buzz that
    /// confirms switching on.
    /// </summary>
    private const int VibrateOn = 500;

    /// <summary>How many milliseconds the table vibrates for a played card.</summary>
    public readonly long _vibrationValue = 300;

    public event Action<AudioClip, AudioSourceType>? PlaySfxSound;
    /// <summary>
    /// The clip may be null when the asset names none; the event is raised all the same, and
    /// SoundView then still stops the other music.
    /// </summary>
    public event Action<AudioClip?>? OnPlayMusicBg;
    public event Action<AudioClip?>? OnPlayMusicGameplay;
    public event Action<float>? SetSfxSoundVolume;
    public event Action<float>? SetBgMusicVolume;

    public float SFXSoundVolume
    {
        // Without a stored value the default applies, so effects start switched on. The toggle
        // stores only 0 or SfxOn.
        get => preferences.GetFloat(SfxKey, SfxOn);
        private set => preferences.SetFloat(SfxKey, value);
    }

    public float BgMusicVolume
    {
        get => preferences.GetFloat(MusicKey, MusicOn);
        private set => preferences.SetFloat(MusicKey, value);
    }

    /// <summary>Above zero while vibration is switched on.</summary>
    public float VibrateValue
    {
        get => preferences.GetFloat(VibrateKey, VibrateOn);
        private set => preferences.SetFloat(VibrateKey, value);
    }

    /// <summary>
    /// Events are not replayed to late subscribers, so a listener that subscribes after this call
    /// would not learn the stored volumes. SoundView therefore makes the call itself, at the end of
    /// its constructor.
    /// </summary>
    public void Initialize()
    {
        SetSfxSoundVolume?.Invoke(SFXSoundVolume);
        SetBgMusicVolume?.Invoke(BgMusicVolume);
    }

    public void PlaySFX(SoundType type)
    {
        // The null check comes first, so without a listener no clip is picked and no random number
        // is drawn. The pattern then drops a null clip, so a sound without one stays silent. The
        // effects switch is not consulted: a muted effect is still raised, and plays at volume 0.
        if (PlaySfxSound is not null && Pick(type) is ({ } clip, var channel))
            PlaySfxSound(clip, channel);
    }

    public void PlayBgMusic() => OnPlayMusicBg?.Invoke(sounds.BgMusic);

    public void PlayGameplayMusic() => OnPlayMusicGameplay?.Invoke(sounds.GameplayMusic);

    public void ChangeSFXVolume()
    {
        // Anything above zero counts as on, so the stored value goes from 1 to 0 and back to 1.
        // The listeners get the value as read back from the preferences.
        SFXSoundVolume = SFXSoundVolume > 0 ? 0 : SfxOn;
        SetSfxSoundVolume?.Invoke(SFXSoundVolume);
    }

    public void ChangeMusicVolume()
    {
        // Switching on restores MusicOn and not an earlier level: 0.35 becomes 0, then 0.35 again.
        BgMusicVolume = BgMusicVolume > 0 ? 0 : MusicOn;
        SetBgMusicVolume?.Invoke(BgMusicVolume);
    }

    /// <summary>Flips the vibration switch; switching it on is felt at once.</summary>
    public void SetVibration()
    {
        // The new value is stored before it is tested, so the buzz comes only on the way from 0 to
        // 500.
        VibrateValue = VibrateValue > 0 ? 0 : VibrateOn;
        if (VibrateValue > 0)
            vibration.Vibrate(VibrateOn);
    }

    /// <summary>
    /// The channel decides which audio source plays the clip, and so which sounds can affect each
    /// other. A new SoundType needs an arm here: without one it falls to the default, whose clip is
    /// null, and PlaySFX ignores it.
    /// </summary>
    private (AudioClip? Clip, AudioSourceType Channel) Pick(SoundType type) => type switch
    {
        SoundType.Button2 => (sounds.Button2, AudioSourceType.Standard),
        SoundType.Button3 => (sounds.Button3, AudioSourceType.Standard),
        SoundType.BuyButton => (sounds.BuyButton, AudioSourceType.Standard),
        SoundType.Swipe => (sounds.SwipeSounds, AudioSourceType.Standard),
        SoundType.ButtonClick => (AnyOf(sounds.ButtonSounds), AudioSourceType.Standard),
        SoundType.StoreButton => (sounds.StoreButton, AudioSourceType.Standard),
        SoundType.LobbyButton => (sounds.LobbyButton, AudioSourceType.Standard),
        SoundType.Popup => (sounds.Popup, AudioSourceType.Popups),
        SoundType.BrightPopup => (sounds.BrightPopup, AudioSourceType.Popups),
        SoundType.Reward => (sounds.Reward, AudioSourceType.Popups),
        SoundType.CollectedCoins => (sounds.CollectedCoins, AudioSourceType.Popups),
        SoundType.RoundWin => (sounds.RoundWin, AudioSourceType.Popups),
        SoundType.RoundLose => (sounds.RoundLose, AudioSourceType.Popups),
        SoundType.Win => (sounds.Win, AudioSourceType.Popups),
        SoundType.Lose => (sounds.Lose, AudioSourceType.Popups),
        SoundType.CardPlace => (sounds.CardPlace, AudioSourceType.Cards),
        SoundType.CardShuffle => (sounds.CardShuffle, AudioSourceType.Cards),
        SoundType.CardFlip => (sounds.CardFlip, AudioSourceType.Cards),
        SoundType.LevelUp => (AnyOf(sounds.LevelUpSounds), AudioSourceType.Popups),
        SoundType.Emoji => (sounds.Emoji, AudioSourceType.Gifts),
        SoundType.PlopBubble => (sounds.PlopBubble, AudioSourceType.Standard),
        SoundType.HardPopup => (sounds.Notification, AudioSourceType.Popups),
        SoundType.Error => (sounds.Error, AudioSourceType.Standard),
        SoundType.CapotMe => (sounds.CapotMe, AudioSourceType.Popups),
        SoundType.CapotOpponent => (sounds.CapotOpponent, AudioSourceType.Popups),
        SoundType.GiftSend => (sounds.GiftSend, AudioSourceType.Gifts),
        SoundType.GiftReceive => (sounds.GiftReceive, AudioSourceType.Gifts),
        SoundType.Timer => (sounds.Timer, AudioSourceType.Timer),
        SoundType.GiftTurtle => (sounds.GiftTurtle, AudioSourceType.Gifts),
        SoundType.GiftBeer => (sounds.GiftBeer, AudioSourceType.Gifts),
        SoundType.GiftCoffee => (sounds.GiftCoffee, AudioSourceType.Gifts),
        SoundType.GiftHorseShoe => (sounds.GiftHorseShoe, AudioSourceType.Gifts),
        SoundType.GiftKiss => (sounds.GiftKiss, AudioSourceType.Gifts),
        SoundType.GiftRosary => (sounds.GiftRosary, AudioSourceType.Gifts),
        SoundType.GiftTaburetka => (sounds.GiftTaburetka, AudioSourceType.Gifts),
        _ => default,
    };

    /// <summary>
    /// The upper bound of Next is exclusive, so three clips give an index from 0 to 2. The length
    /// check keeps an empty array from being indexed; its null makes the sound silent.
    /// </summary>
    private AudioClip? AnyOf(AudioClip[] clips) => clips.Length > 0 ? clips[random.Next(clips.Length)] : null;
}
