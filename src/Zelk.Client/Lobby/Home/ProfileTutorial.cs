namespace Zelk.Client.Lobby;

/// <summary>The first-run pointer to the profile. Until it has been followed, the player is spared offers and prompts.</summary>
public static class ProfileTutorial
{
    /// <summary>The preference that exists once a profile panel has been opened.</summary>
    public const string ShownKey = "ShowedAvatarsTutorial2";
}
