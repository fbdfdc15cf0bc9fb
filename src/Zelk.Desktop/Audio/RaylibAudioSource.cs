/*
 * Plays effects and one loop through raylib. The effects are aliases from the clip library, which
 * owns their samples, so this class unloads only its aliases and must be stopped before the
 * library is disposed. Update has to run each frame: it feeds the loop and drops effects that have
 * ended.
 */
using Raylib_cs;

namespace Zelk.Desktop;

/// <summary>One channel: any number of overlapping effects and at most one loop, all at the same volume.</summary>
internal sealed class RaylibAudioSource(ClipLibrary clips) : IAudioSource
{
    private readonly List<Sound> _voices = [];
    private Music? _loop;

    public float Volume
    {
        get;
        set
        {
            field = value;
            foreach (var voice in _voices)
                Raylib.SetSoundVolume(voice, value);
            if (_loop is { } loop)
                Raylib.SetMusicVolume(loop, value);
        }
    } = 1;

    public void PlayOneShot(AudioClip clip)
    {
        if (clips.OpenVoice(clip) is not { } voice)
            return;

        Raylib.SetSoundVolume(voice, Volume);
        Raylib.PlaySound(voice);
        _voices.Add(voice);
    }

    public void PlayLoop(AudioClip clip, float position)
    {
        StopLoop();
        if (clips.OpenStream(clip) is not { } loop)
            return;

        // Music is a struct, so the flag is set on this copy before the copy is stored for Update.
        loop.Looping = true;
        Raylib.SetMusicVolume(loop, Volume);
        Raylib.PlayMusicStream(loop);
        Raylib.SeekMusicStream(loop, position);
        _loop = loop;
    }

    public void Stop()
    {
        _voices.ForEach(Raylib.UnloadSoundAlias);
        _voices.Clear();
        StopLoop();
    }

    public void Update()
    {
        if (_loop is { } loop)
            Raylib.UpdateMusicStream(loop);

        // Runs backwards, because RemoveAt shifts later entries down: removing index 1 of 3 moves
        // only index 2, which was already checked.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsSoundPlaying(_voices[i]))
                continue;

            Raylib.UnloadSoundAlias(_voices[i]);
            _voices.RemoveAt(i);
        }
    }

    private void StopLoop()
    {
        if (_loop is { } loop)
            Raylib.UnloadMusicStream(loop);
        _loop = null;
    }
}
