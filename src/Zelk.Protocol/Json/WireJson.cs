using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zelk.Protocol;

/// <summary>
/// The JSON rules of all bodies. Public members travel under their own names, nulls included. Missing members keep their
/// defaults and unknown ones are ignored. A list or map that was read may be null, but never holds a null.
/// </summary>
public static class WireJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropNullEntries } },
        Converters =
        {
            new TextConverter(),
            new IntConverter(),
            new LongConverter(),
            new FloatConverter(),
            new BoolConverter(),
            new DateConverter(),
        },
    };

    /// <summary>Writes a value with all the members of its run-time type.</summary>
    public static string Serialize(object? value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not JSON, or a member cannot be converted.</exception>
    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <inheritdoc cref="Deserialize{T}(string)"/>
    public static object? Deserialize(string json, Type type) => JsonSerializer.Deserialize(json, type, Options);

    private static void DropNullEntries(JsonTypeInfo info)
    {
        var collection = info.Type.IsGenericType ? info.Type.GetGenericTypeDefinition() : null;
        if (collection == typeof(List<>))
            info.OnDeserialized = list => DropNulls((IList)list);
        else if (collection == typeof(Dictionary<,>))
            info.OnDeserialized = map => DropNulls((IDictionary)map);
    }

    private static void DropNulls(IList list)
    {
        for (var index = list.Count - 1; index >= 0; index--)
        {
            if (list[index] is null)
                list.RemoveAt(index);
        }
    }

    private static void DropNulls(IDictionary map)
    {
        foreach (var key in map.Keys.Cast<object>().Where(key => map[key] is null).ToList())
            map.Remove(key);
    }
}
