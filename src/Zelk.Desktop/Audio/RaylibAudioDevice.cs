using Raylib_cs;

namespace Zelk.Desktop;

/// <summary>The sound output of the window. Without an audio device every source is silent.</summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    // A fifth of a second in each half of the music buffer, so that a slow frame is not heard.
    private const int MusicBufferFrames = 8192;

    private readonly Dictionary<string, RaylibAudioSource> _sources = [];
    private readonly ClipLibrary _clips;

    public RaylibAudioDevice(string soundsFolder)
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        Raylib.SetAudioStreamBufferSizeDefault(MusicBufferFrames);
        _clips = new ClipLibrary(soundsFolder);
    }

    public IAudioSource Source(string name)
    {
        if (!_sources.TryGetValue(name, out var source))
            _sources[name] = source = new RaylibAudioSource(_clips);
        return source;
    }

    /// <summary>Feeds the music and releases the effects that have ended; to be called every frame.</summary>
    public void Update()
    {
        foreach (var source in _sources.Values)
            source.Update();
    }

    public void Dispose()
    {
        foreach (var source in _sources.Values)
            source.Stop();

        _clips.Dispose();
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }
}
