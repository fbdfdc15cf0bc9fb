using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelk.Client.Framework;

/// <summary>Lets a data asset give a picture by its name, such as "cards/back".</summary>
internal sealed class PictureByName : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Assets.Picture(reader.GetString() ?? "");

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
