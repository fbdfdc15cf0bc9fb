namespace Zelk.Desktop.Tests;

public sealed class AudioDeviceTests
{
    private static readonly string Folder = Path.Combine(Assets.Folder, "sounds");

    // The machines that run the tests have no sound card, as some players have none. Raylib ends the whole process when
    // it is asked to open a sound without a device, so what fails here is the test run itself.
    [Fact]
    public void Every_sound_on_every_channel_plays_through_a_missing_device_in_silence()
    {
        var clips = Directory.GetFiles(Folder, "*.ogg").Select(file => new AudioClip(Path.GetFileNameWithoutExtension(file)));
        string[] names = [.. Enum.GetNames<AudioSourceType>(), "BgMusic", "GameplayMusic"];

        using (var device = new RaylibAudioDevice(Folder))
        {
            var sources = names.Select(device.Source).ToList();
            foreach (var (source, clip) in sources.SelectMany(source => clips.Select(clip => (source, clip))))
            {
                source.PlayOneShot(clip);
                source.PlayLoop(clip, 2.35f);
                device.Update();
            }

            sources.ForEach(source => source.Volume = 0);
            sources.ForEach(source => source.Stop());
            device.Update();
        }

        using var again = new RaylibAudioDevice(Folder);
        again.Source("Cards").PlayOneShot(new AudioClip("Card_place"));
        again.Update();
    }
}
