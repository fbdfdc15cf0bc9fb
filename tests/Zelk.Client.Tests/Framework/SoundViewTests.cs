/*
 * Checks how a SoundView turns the manager's sounds into playing channels, with the test class
 * itself as both audio device and vibrator. The manager is built once per test on an in-memory
 * store, and a view passes its sounds on to the fake channels for as long as it lives. Audible
 * then tells what a player would hear.
 */
namespace Zelk.Client.Tests;

public sealed class SoundViewTests : IAudioDevice, IVibrator
{
    private readonly Dictionary<string, Channel> _channels = [];
    private readonly List<long> _vibrations = [];
    private readonly MemoryStore _preferences = new();
    private readonly SoundManager _sound;

    public SoundViewTests() => _sound = new SoundManager(
        SoundAsset.Load(Assets.ReadText("data/sounds.json")), _preferences, new Vibration(this), new Random(1));

    /// <summary>
    /// A clip stays in Playing until its channel is stopped, so a silenced clip is one that was
    /// stopped or whose channel has volume 0.
    /// </summary>
    private List<string> Audible =>
        [.. _channels.Values.Where(channel => channel.Volume > 0).SelectMany(channel => channel.Playing)];

    [Theory]
    [InlineData(SoundType.CardPlace, false)]
    [InlineData(SoundType.CardShuffle, false)]
    [InlineData(SoundType.Swipe, false)]
    [InlineData(SoundType.CardFlip, true)]
    public void A_moving_card_ends_the_ticking(SoundType type, bool ticksOn)
    {
        using var view = new SoundView(_sound, this);

        _sound.PlaySFX(SoundType.Timer);
        _sound.PlaySFX(type);

        Assert.Equal(ticksOn, Audible.Contains("Timer"));
    }

    [Fact]
    public void One_music_plays_at_a_time_and_none_outlives_the_scene()
    {
        // The end of this block disposes the view, so the music started after it must reach no
        // channel.
        using (new SoundView(_sound, this))
        {
            _sound.PlayBgMusic();
            _sound.PlayGameplayMusic();
            Assert.Equal(["TableMusic"], Audible);
            Assert.Equal((0.35f, 2.35f), (_channels["GameplayMusic"].Volume, _channels["GameplayMusic"].Position));
        }

        _sound.PlayBgMusic();
        Assert.Empty(Audible);
    }

    [Fact]
    public void Only_switching_the_vibration_on_is_felt()
    {
        _sound.SetVibration();
        // The fallback of -1 tells a stored 0 from a setting that was never written.
        Assert.Equal((0f, 0), (_preferences.GetFloat("Vibrate", -1), _vibrations.Count));

        _sound.SetVibration();
        Assert.Equal([500], _vibrations);
    }

    /// <summary>
    /// The same name must give the same channel again, or the tests would read a different one from
    /// the one the view plays on.
    /// </summary>
    IAudioSource IAudioDevice.Source(string name) => _channels.TryGetValue(name, out var known) ? known : _channels[name] = new();

    void IVibrator.Vibrate(long milliseconds) => _vibrations.Add(milliseconds);

    void IVibrator.Cancel() => _vibrations.Clear();

    private sealed class Channel : IAudioSource
    {
        public List<string> Playing { get; } = [];

        public float Position { get; private set; }

        public float Volume { get; set; } = 1;

        public void PlayOneShot(AudioClip clip) => Playing.Add(clip.Name);

        public void PlayLoop(AudioClip clip, float position)
        {
            Playing.Add(clip.Name);
            Position = position;
        }

        public void Stop() => Playing.Clear();
    }
}
