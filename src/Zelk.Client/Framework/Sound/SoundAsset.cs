/*
 * Maps each named sound to the audio clip that the JSON text gives for it. Load deserialises the
 * text with the shared Options, whose converter turns every JSON string into an AudioClip of that
 * name, inside arrays as well. A key missing from the JSON leaves its property null or its array
 * empty, and SoundManager then plays nothing for that sound.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelk.Client.Framework;

/// <summary>Which clip each sound uses, as "assets/data/sounds.json" says.</summary>
public sealed class SoundAsset
{
    /// <summary>
    /// The web defaults match names without regard to case, so both "bgMusic" and "BgMusic" fill
    /// BgMusic. One static instance lets the serializer reuse the type metadata that it caches per
    /// options object.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web) { Converters = { new ClipByName() } };

    public AudioClip? BgMusic { get; init; }
    public AudioClip? GameplayMusic { get; init; }
    public AudioClip? Button2 { get; init; }
    public AudioClip? Button3 { get; init; }
    public AudioClip? BuyButton { get; init; }
    /// <summary>
    /// Holds a single clip despite the plural; only the array properties are drawn from at random.
    /// </summary>
    public AudioClip? SwipeSounds { get; init; }
    public AudioClip[] ButtonSounds { get; init; } = [];
    public AudioClip? StoreButton { get; init; }
    public AudioClip? LobbyButton { get; init; }
    public AudioClip? Popup { get; init; }
    public AudioClip? BrightPopup { get; init; }
    public AudioClip? Reward { get; init; }
    public AudioClip? CollectedCoins { get; init; }
    public AudioClip? RoundWin { get; init; }
    public AudioClip? RoundLose { get; init; }
    public AudioClip? Win { get; init; }
    public AudioClip? Lose { get; init; }
    public AudioClip? CardPlace { get; init; }
    public AudioClip? CardShuffle { get; init; }
    public AudioClip? CardFlip { get; init; }
    public AudioClip[] LevelUpSounds { get; init; } = [];
    public AudioClip? Emoji { get; init; }
    public AudioClip? PlopBubble { get; init; }
    /// <summary>
    /// Played for SoundType.HardPopup, as no sound type shares this name.
    /// </summary>
    public AudioClip? Notification { get; init; }
    public AudioClip? Error { get; init; }
    public AudioClip? CapotMe { get; init; }
    public AudioClip? CapotOpponent { get; init; }
    public AudioClip? GiftSend { get; init; }
    public AudioClip? GiftReceive { get; init; }
    public AudioClip? Timer { get; init; }
    public AudioClip? GiftTurtle { get; init; }
    public AudioClip? GiftBeer { get; init; }
    public AudioClip? GiftCoffee { get; init; }
    public AudioClip? GiftHorseShoe { get; init; }
    public AudioClip? GiftKiss { get; init; }
    public AudioClip? GiftRosary { get; init; }
    public AudioClip? GiftTaburetka { get; init; }

    /// <summary>
    /// The fallback covers a text that is the JSON literal null, which deserialises to null.
    /// Malformed JSON throws a JsonException instead.
    /// </summary>
    public static SoundAsset Load(string json) => JsonSerializer.Deserialize<SoundAsset>(json, Options) ?? new SoundAsset();

    private sealed class ClipByName : JsonConverter<AudioClip>
    {
        public override AudioClip Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, AudioClip value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
