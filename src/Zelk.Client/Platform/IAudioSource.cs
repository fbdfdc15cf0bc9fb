namespace Zelk.Client.Platform;

/// <summary>A sound file: "assets/sounds/" + name + its extension.</summary>
public sealed record AudioClip(string Name);

/// <summary>One channel of sound.</summary>
public interface IAudioSource
{
    /// <summary>From 0 to 1; also changes what is already playing.</summary>
    float Volume { get; set; }

    /// <summary>Plays a clip once, over whatever this source still plays.</summary>
    void PlayOneShot(AudioClip clip);

    /// <summary>Plays a clip from a position in seconds, and then again and again from its beginning.</summary>
    void PlayLoop(AudioClip clip, float position);

    void Stop();
}

/// <summary>The device's sound output.</summary>
public interface IAudioDevice
{
    /// <summary>The source of that name; the same one every time it is asked for.</summary>
    IAudioSource Source(string name);
}
