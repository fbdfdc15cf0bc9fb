using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelk.Protocol;

/// <summary>Reads a number or a truth value as its text where a text is expected.</summary>
internal sealed class TextConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
            ? JsonElement.ParseValue(ref reader).GetRawText()
            : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}

/// <summary>Reads null as 0, and a text that spells a number as that number.</summary>
internal abstract class NumberConverter<T> : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Narrow(reader.TokenType switch
        {
            JsonTokenType.Null => 0,
            JsonTokenType.String when double.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var number) => number,
            _ => reader.GetDouble(),
        });

    /// <exception cref="JsonException">The member cannot hold the number.</exception>
    protected abstract T Narrow(double number);
}

/// <summary>Rounds a fraction where a whole number is expected.</summary>
internal sealed class IntConverter : NumberConverter<int>
{
    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    protected override int Narrow(double number) =>
        number is >= int.MinValue and <= int.MaxValue ? (int)Math.Round(number) : throw new JsonException();
}

/// <summary>Reads the call ids of the socket's frames.</summary>
internal sealed class LongConverter : NumberConverter<long>
{
    public override void Write(Utf8JsonWriter writer, long value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);

    protected override long Narrow(double number) => double.IsFinite(number) ? (long)number : throw new JsonException();
}

/// <summary>Reads what is no finite number, such as the win rate of no games, as 0.</summary>
internal sealed class FloatConverter : NumberConverter<float>
{
    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);

    protected override float Narrow(double number) => float.IsFinite((float)number) ? (float)number : 0;
}

/// <summary>Reads null and 0 as false, and any other number as true.</summary>
internal sealed class BoolConverter : JsonConverter<bool>
{
    public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Null => false,
            JsonTokenType.Number => reader.GetDouble() != 0,
            _ => reader.GetBoolean(),
        };

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
        writer.WriteBooleanValue(value);
}

/// <summary>
/// Reads a date as its instant in UTC, and one without a zone as UTC already. Null and the empty text are the default date.
/// </summary>
/// <remarks>A date moved to the device's zone could not always be moved back: some hours happen twice a year.</remarks>
internal sealed class DateConverter : JsonConverter<DateTime>
{
    private const DateTimeStyles AsUniversal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() is { Length: > 0 } text ? Parse(text) : default;

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);

    private static DateTime Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, AsUniversal, out var date)
            ? date
            : throw new JsonException();
}
