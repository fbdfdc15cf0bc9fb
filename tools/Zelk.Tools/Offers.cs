namespace Zelk.Tools;

/// <summary>What the screen invites a player to press right now. None of it asks the server.</summary>
public static class Offers
{
    private static readonly string[] WaysOut = ["close", "back"];

    extension(Pilot pilot)
    {
        public List<CardItem> PlayableCards => [.. pilot.Visible<PlayerHandView>().SelectMany(hand => hand.PlayableCards)];

        public List<Button> OfferedBids =>
            [.. pilot.Visible<SelectSuitPanel>().SelectMany(pilot.PressableIn).Where(button => button is not Toggle)];

        /// <summary>The next press on a guest's way to a free lobby. The table's popups close by themselves.</summary>
        public Node? AnswerToPrompt => pilot switch
        {
            { Screen: ScreenState.Gameplay } or { Popup: DisconnectedFromServerPopup or GameEndPopup } => null,
            { Popup: ChooseLanguagePopup } => pilot.Pressable("ChooseLanguagePopup/english"),
            { Popup: { } popup } => pilot.WayOutOf(popup) ?? pilot.PressableIn(popup).FirstOrDefault(),
            { Screen: ScreenState.Loading } => pilot.IsAskedToSignIn ? pilot.Pressable("loading-play-as-guest") : null,
            _ when pilot.Visible<UserPanel>().FirstOrDefault() is { } profile => pilot.WayOutOf(profile),
            _ => pilot.Sees("LobbyScreen/tutorial") ? pilot.Pressable("LobbyScreen/profile") : null,
        };

        /// <summary>The guest button stays up while loading, when another press would only start the sign-in afresh.</summary>
        private bool IsAskedToSignIn => pilot.CanPress("LoadingScreen/facebook");

        private Node? Pressable(string path) => pilot.FindAll(path).FirstOrDefault(pilot.CanPress);

        private IEnumerable<Button> PressableIn(Node view) => view.Descendants().OfType<Button>().Where(pilot.CanPress);

        private Button? WayOutOf(Node view) => pilot.PressableIn(view).FirstOrDefault(button => WaysOut.Contains(button.Name));
    }
}
