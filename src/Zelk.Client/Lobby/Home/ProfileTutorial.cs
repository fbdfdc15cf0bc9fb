namespace Zelk.Client.Lobby;

/// <summary>The first-run pointer to the profile. Until it has been followed, the player is spared offers and prompts.</summary>
public static class ProfileTutorial
{
    /// <summary>The preference that exists once a profile panel has been opened.</summary>
    public const string ShownKey = "ShowedAvatarsTutorial2";

    private const float FingerReach = 50;
    private const float FingerMoveDuration = 0.5f;
    private const float FingerPeriod = 1.1f;

    /// <summary>Lets a finger nudge to and fro for as long as its container is active.</summary>
    public static async Task Point(Node finger, Node container)
    {
        var rest = finger.AnchoredPosition.X;
        while (container.Active)
        {
            finger.MoveXTo(rest + FingerReach, FingerMoveDuration).Then(() => finger.MoveXTo(rest, FingerMoveDuration));
            await finger.Wait(FingerPeriod);
        }
    }
}
