/*
 * Damages a JSON text by choices drawn from the given Random, so the same seed and order of calls
 * give the same damage. Apply either cuts or replaces the whole text, or parses it and has Wound
 * change nodes of the tree, which is then written out again. Wound picks its victim among the
 * nodes that Below lists, grouped by RoleOf.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelk.Client.Tests;

/// <summary>Spoils JSON texts in the ways of a faulty server or a broken line.</summary>
public sealed class Damage(Random random)
{
    private static readonly string[] Strangers = ["null", "true", "7", "\"text\"", "[]", "{}", "[null]", "[{}]", "[[]]"];

    private static readonly string[] Numbers = ["0", "-1", "1", "33", "0.5", "2147483647", "-2147483648", "1000000", "1e30"];

    private static readonly string[] Texts =
    [
        "", " ", "?", "-1", "2147483648", "{0}{9}", "<b><color=", "../../x", "http://[", "\0\n",
        "0001-01-01T00:00:00Z", "9999-12-31T23:59:59Z", new('W', 2000),
    ];

    public string Apply(string json)
    {
        // Text that does not start as an object or array never reaches the parser. A cut is always
        // shorter than the text, and an empty text stays empty or becomes a stranger.
        if (random.Next(12) == 0 || json is not ['{' or '[', ..] || JsonNode.Parse(json) is not { } root)
            return random.Next(3) == 0 ? Any(Strangers) : json[..random.Next(json.Length)];

        // Three times in four there is a single wound, otherwise two to seven, each on the tree
        // that the last one left.
        for (var wounds = random.Next(4) == 0 ? random.Next(2, 8) : 1; wounds > 0; wounds--)
            Wound(root);
        return root.ToJsonString();
    }

    /// <summary>
    /// Lists all descendants but not the node itself. JSON nulls are null references here, and
    /// OfType drops them.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node)
    {
        var children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray items => items,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }

    private static void Remove(JsonNode node) =>
        _ = node.Parent is JsonObject members ? members.Remove(node.GetPropertyName()) : node.Parent?.AsArray().Remove(node);

    /// <summary>
    /// Array items add an empty step, so in {"items":[{"id":1},{"id":2}]} both ids share the role
    /// "/items//id".
    /// </summary>
    private static string RoleOf(JsonNode node) =>
        node.Parent is { } parent ? $"{RoleOf(parent)}/{(parent is JsonObject ? node.GetPropertyName() : "")}" : "";

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    // By role first, or the rows of a long list would draw nearly every blow away from its other members.
    private void Wound(JsonNode root)
    {
        // The root may be empty from the start or emptied by an earlier wound.
        if (Below(root).GroupBy(RoleOf).ToList() is not { Count: > 0 } roles)
            return;

        var victim = Any(Any(roles).ToList());
        // Draws 4 to 6 duplicate an item of a filled array. For any other victim they fall through
        // to the default, which then takes six draws in ten.
        switch (random.Next(10), victim)
        {
            case (0 or 1, _):
                Remove(victim);
                break;
            case (2, _):
                victim.ReplaceWith<JsonNode?>(null);
                break;
            case (3, _):
                victim.ReplaceWith(JsonNode.Parse(Any(Strangers)));
                break;
            // A node can have only one parent, so the copy must be a clone. The chosen item may be
            // null.
            case ( < 7, JsonArray { Count: > 0 } items):
                items.Add(Any([.. items])?.DeepClone());
                break;
            default:
                victim.ReplaceWith(AbsurdOf(victim.GetValueKind()));
                break;
        }
    }

    /// <summary>
    /// Keeps the kind but makes the value extreme or empty; a boolean is flipped.
    /// </summary>
    private JsonNode? AbsurdOf(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Number => JsonNode.Parse(Any(Numbers)),
        JsonValueKind.String => Any(Texts),
        JsonValueKind.Array => new JsonArray(),
        JsonValueKind.Object => new JsonObject(),
        _ => kind == JsonValueKind.False,
    };
}
