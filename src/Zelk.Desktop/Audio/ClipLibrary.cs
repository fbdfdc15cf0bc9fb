using Raylib_cs;

namespace Zelk.Desktop;

/// <summary>Opens the sound files. It gives nothing for a file that is missing or damaged, or without an audio device.</summary>
internal sealed class ClipLibrary(string folder) : IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _decoded = [];

    /// <summary>A new voice for an effect, sharing the samples that were decoded at its first use.</summary>
    public Sound? OpenVoice(AudioClip clip)
    {
        if (!Raylib.IsAudioDeviceReady())
            return null;

        if (!_decoded.TryGetValue(clip, out var sound))
            _decoded[clip] = sound = Raylib.LoadSound(PathOf(clip));
        return Raylib.IsSoundValid(sound) ? Raylib.LoadSoundAlias(sound) : null;
    }

    public Music? OpenStream(AudioClip clip)
    {
        if (!Raylib.IsAudioDeviceReady())
            return null;

        var music = Raylib.LoadMusicStream(PathOf(clip));
        return Raylib.IsMusicValid(music) ? music : null;
    }

    public void Dispose()
    {
        foreach (var sound in _decoded.Values)
            Raylib.UnloadSound(sound);
        _decoded.Clear();
    }

    private string PathOf(AudioClip clip) => Path.Combine(folder, $"{clip.Name}.ogg");
}
