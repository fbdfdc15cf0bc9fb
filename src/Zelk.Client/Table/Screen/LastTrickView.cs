/*
 * Slides a side tray into view and replaces the earlier trick's cards with the new pair. Show
 * sends the old cards out before SlideIn adds new ones to the same node, so its loop catches only
 * the old. SlideOut then parks the tray until the next Show.
 */
namespace Zelk.Client.Table;

/// <summary>The tray on the right side of the table that shows the last trick, with a frame around the card that won.</summary>
public sealed class LastTrickView : Composite
{
    private const float SlideTime = 0.3f;
    private const float TrayInX = 673;
    private const float TrayOutX = 870;
    private const float CardOutX = 68;
    private const float CardInX = -186;
    /// <summary>
    /// The node that holds the cards is itself offset by 4, so they lie at -75 and 75 in the tray,
    /// even about its middle.
    /// </summary>
    private const float OwnCardY = -79;
    private const float OpponentCardY = 71;

    private static readonly Plate WinnerFrame = new(Theme.GoldLight, Theme.Gold) { Radius = 18, Shadow = (10, 0, Theme.Gold) };

    private readonly Node _prevHandContainer = new Image("table/side-tray").At(TrayOutX, 0);
    private readonly Node _previousHand = new();

    public void Show(LastTrick trick)
    {
        _prevHandContainer.MoveLocalXTo(TrayInX, SlideTime);
        foreach (var earlier in _previousHand.Children)
            earlier.MoveLocalXTo(CardOutX, SlideTime).Then(earlier.Destroy);
        // At the round's end the earlier cards go at once instead of finishing their slide. Called
        // after SlideIn, this would remove the new cards too.
        if (trick.EndsRound)
            _previousHand.DestroyChildren();
        SlideIn("own-card", trick.Own, OwnCardY, trick.IsWon);
        SlideIn("opponent-card", trick.Opponent, OpponentCardY, !trick.IsWon);
    }

    public void SlideOut() => _prevHandContainer.MoveLocalXTo(TrayOutX, SlideTime);

    protected override Node Layout() => new Node().With(_prevHandContainer.With(_previousHand.At(146, 4)));

    private void SlideIn(string name, CardData? data, float y, bool hasWon)
    {
        if (data is null)
            return;

        var place = _previousHand.Add(new Node().Named(name).Sized(116, 148).At(CardOutX, y).With(
            hasWon ? new Image(WinnerFrame).Named("winner") : null,
            new SmallCardItemView().Set(card => card.InitializeSmallCard(data))));
        place.MoveLocalXTo(CardInX, SlideTime);
    }
}
