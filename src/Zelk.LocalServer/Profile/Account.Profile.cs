using System.Text.Json.Serialization;

namespace Zelk.LocalServer;

public sealed partial class Account
{
    /// <summary>The stars that the player has given the game, if any.</summary>
    public int? Rating { get; set; }

    public int WinsForRatingPrompt { get; set; } = 3;

    /// <summary>Whoever takes this name finds the server switch in the settings from the next sign-in on.</summary>
    [JsonIgnore]
    public bool IsDeveloper => Name == "Developer";
}
