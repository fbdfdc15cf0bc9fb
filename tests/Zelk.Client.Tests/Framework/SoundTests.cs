/*
 * Checks which sounds reach the audio device under the sound and music switches, and that sounds
 * have their files. HeardOf runs an action and counts the clips it adds to the played list, so a
 * muted sound counts as zero. The switches toggle, so a second call undoes the first.
 */
namespace Zelk.Client.Tests;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundType[] OneOfEachChannel =
        [SoundType.Button2, SoundType.GiftSend, SoundType.Timer, SoundType.Popup, SoundType.CardFlip];

    private readonly TestApp _app = new();

    private SoundManager Sound => _app.Get<SoundManager>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_sound_switch_silences_all_five_channels_but_not_the_music_and_outlasts_a_restart()
    {
        Sound.ChangeSFXVolume();
        Assert.Equal((0, 1), (HeardOf(PlayEffects), HeardOf(Sound.PlayBgMusic)));

        // The switch is still off here, so silence after the restart shows that the setting was
        // stored.
        _app.Restart();
        Assert.Equal(0, HeardOf(PlayEffects));

        Sound.ChangeSFXVolume();
        Assert.Equal(5, HeardOf(PlayEffects));
    }

    [Fact]
    public void The_music_switch_silences_both_tracks_but_not_the_effects()
    {
        Sound.ChangeMusicVolume();
        Assert.Equal((0, 0, 5), (HeardOf(Sound.PlayBgMusic), HeardOf(Sound.PlayGameplayMusic), HeardOf(PlayEffects)));

        Sound.ChangeMusicVolume();
        Assert.Equal((1, 0.35f), (HeardOf(Sound.PlayGameplayMusic), _app.Preferences.GetFloat("MusicVolume")));
    }

    [Fact]
    public void Every_sound_but_the_two_silent_ones_has_a_file()
    {
        var silent = Enum.GetValues<SoundType>().Where(type => HeardOf(() => Sound.PlaySFX(type)) == 0);

        // A type counts as silent when playing it adds no clip, so a new type without a sound
        // appears here.
        Assert.Equal([SoundType.MainMusic, SoundType.LongLaught], silent);
        Assert.All(_app.Audio.Played, clip => Assert.True(File.Exists(Path.Combine(Assets.Folder, "sounds", $"{clip}.ogg"))));
    }

    private void PlayEffects() => Array.ForEach(OneOfEachChannel, Sound.PlaySFX);

    private int HeardOf(Action play)
    {
        var before = _app.Audio.Played.Count;
        play();
        return _app.Audio.Played.Count - before;
    }
}
