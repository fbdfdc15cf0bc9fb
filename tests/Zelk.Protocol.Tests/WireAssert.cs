using System.Text.Json.Nodes;

namespace Zelk.Protocol.Tests;

internal static class WireAssert
{
    /// <summary>The body is written as exactly these members, in any order.</summary>
    public static void Writes(string expected, object? body)
    {
        var written = WireJson.Serialize(body);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), JsonNode.Parse(written)), $"{expected}\nbecame\n{written}");
    }
}
