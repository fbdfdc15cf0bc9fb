/*
 * Wraps null tests, a range test and text conversions as extension methods. The attributes tell
 * the compiler which answer proves a value non-null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Zelk.Client.Framework;

/// <summary>Small tests and conversions that every feature uses.</summary>
public static partial class QuorvaneExtensions
{
    /// <summary>A plain reference test: a destroyed node is not null.</summary>
    public static bool IsNull([NotNullWhen(false)] this object? value) => value is null;

    public static bool NotNull([NotNullWhen(true)] this object? value) => value is not null;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>
    /// Null fails the pattern just as an empty list does, so both give true.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is not { Count: > 0 };

    /// <summary>
    /// Both ends belong to the range: with 1 and 3, 3 is inside and 4 is not.
    /// </summary>
    public static bool IsInBounds(this int value, int min, int max) => min <= value && value <= max;

    public static byte[] GetUTF8Bytes(this string text) => Encoding.UTF8.GetBytes(text);

    public static string Serialize(this object value) => WireJson.Serialize(value);

    /// <inheritdoc cref="WireJson.Deserialize{T}(string)"/>
    public static T? Deserialize<T>(this string json) => WireJson.Deserialize<T>(json);
}
