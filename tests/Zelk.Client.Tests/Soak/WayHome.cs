namespace Zelk.Client.Tests;

/// <summary>Leads back to the lobby from anywhere by pressing only what is on screen, and checks what it sees.</summary>
/// <param name="slowness">How much longer a sign-in takes on this server than on a prompt one.</param>
public sealed class WayHome(Pilot pilot, Monkey monkey, Action reopen, float slowness = 0)
{
    private const float Step = 0.5f;
    private readonly float _patience = 150 + (2 * slowness);
    private readonly float _signInTime = 8 + slowness;

    /// <summary>Longer than the pause before a level's prize, during which the lobby is bare.</summary>
    private const float LongestFlaw = 4;

    /// <summary>The buttons that lead out of somewhere, the surest first.</summary>
    private static readonly string[] Exits =
    [
        "stand-in-cancel", "exit-game-yes", "settings-leave", "account-cancel", "friends-decline", "waiting-cancel",
        "friends-cancel", "home", "store-home", "tournament-home", "close", "back", "tournament-back", "loading-play-as-guest",
    ];

    /// <summary>Starting afresh would get out of anything, and is no way that a player would think of.</summary>
    private static readonly string[] Cheats =
        ["log-out", "delete-account", LocalizationKeys._deleteDelete, "settings-server-change"];

    private static readonly string[] LobbyButtons = ["LobbyScreen/tournament", "LobbyScreen/profile", "pvp/play"];

    private static readonly string[] BarButtons = ["UpperPanel/cart", "UpperPanel/menu"];

    private bool IsOnlyLobbyUp => pilot.Screen == ScreenState.Lobby
        && !pilot.Visible<Node>().Any(node => node is BasePopup or LuckyCardView or { Name: "stand-in" }
            || node is BasePanel and not (UpperPanel or PlayerAvatarPanel));

    public void Walk()
    {
        var (flawedFor, reopened) = (0f, false);
        for (var waited = 0f; waited < _patience; waited += Step)
        {
            // What waits for an answer that the line lost, a welcome or a web answer, waits for good, as the server leaves
            // it. A player closes the app then, and the lobby must come up after that.
            if (!reopened && waited >= _patience / 2)
            {
                reopened = true;
                monkey.Note("closes the app and opens it again");
                reopen();
            }

            if (!IsOnlyLobbyUp)
            {
                flawedFor = 0;
                PressOn(isLost: waited > _patience / 2 && (int)waited % 2 == 0, reopened);
            }
            else if (FlawOfLobby() is not { } flaw)
            {
                return;
            }
            else if ((flawedFor += Step) > LongestFlaw)
            {
                Assert.Fail($"The lobby {flaw}. {Sight()}");
            }

            // Another press on a sign-in button would start the sign-in afresh.
            pilot.Wait(pilot.Screen == ScreenState.Loading ? _signInTime : Step);
        }

        Assert.Fail($"No way leads to the lobby. {Sight()}");
    }

    private static bool IsOfLobby(Node node) =>
        Monkey.ViewOf(node) is LobbyScreen or UpperPanel or PlayerAvatarPanel && node.Closest<LuckyCardView>() is null;

    private void PressOn(bool isLost, bool reopened)
    {
        // A cancelled VK screen is never answered, and the start that showed it waits for good. The start after it asks
        // again, and a player who has learned that signs in.
        if (reopened && monkey.TryPress(node => node.Name == "stand-in-sign-in"))
            return;

        if (isLost || !Exits.Any(exit => monkey.TryPress(node => node.Name == exit)))
        {
            _ = monkey.TryPress(node => node.Name == "menu" && pilot.Screen == ScreenState.Gameplay)
                || monkey.TryPress(node => !IsOfLobby(node) && !Cheats.Contains(node.Name));
        }
    }

    private string? FlawOfLobby()
    {
        if (pilot.Visible<BaseScreen>().ToList() is not [LobbyScreen { Content: { Alpha: 1, AnchoredPosition.X: 0 } }])
            return "is not the one screen in full view";
        if (pilot.Visible<Dimmer>().Any())
            return "is dimmed";
        if (pilot.Texts("UpperPanel").Count < 2)
            return "lacks its currency bar";

        var buttons = pilot.Sees("LobbyScreen/tutorial") ? LobbyButtons : [.. LobbyButtons, .. BarButtons];
        return Array.Find(buttons, button => !pilot.CanPress(button)) is { } dead ? $"takes no press on {dead}" : null;
    }

    private string Sight()
    {
        var views = pilot.Visible<BaseView>().Where(view => Monkey.ViewOf(view) == view).Select(view => view.Name);
        var middle = pilot.Scene.Input.NodeAt(Scene.CanvasSize / 2);
        return $"Screen {pilot.Screen}, views {string.Join(", ", views)}, in the middle {middle}.";
    }
}
