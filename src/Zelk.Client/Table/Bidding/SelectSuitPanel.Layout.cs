/*
 * Builds the bidding controls: a row of suit buttons, the pass button and, to its right, a place
 * shared by the take button and the check mark. Those two start hidden, and SelectCurrentSuit
 * shows the take button for a single valid suit or the check mark for several.
 */
namespace Zelk.Client.Table;

partial class SelectSuitPanel
{
    // In the order of the server's suit numbers.
    private readonly Button[] _suitsButtons =
        [SuitButton("hearts"), SuitButton("spades"), SuitButton("diamonds"), SuitButton("clubs")];
    private readonly Button _passButton = Kit.DangerButton("bidding-pass");
    private readonly Button _takeButton = Kit.PrimaryButton("bidding-take");
    /// <summary>
    /// Both looks contain the box, so switching only adds or removes the check.
    /// </summary>
    private readonly Toggle _checkMark = new Toggle(
            onLook: CheckBox().With(Kit.Icon("check", 68, Theme.GoldLight)),
            offLook: CheckBox())
        .Named("bidding-take-card");
    private readonly Node _takePlacedCardToggle = new Node().Hidden();

    // Narrow enough to be off the table, shadow and all, where the panel waits and goes.
    protected override Node Layout() => new Image(Theme.Rail).Sized(900, 416).At(0, -240).Blocking().With(
        Kit.Line(170, Space.Tiny, _suitsButtons).At(0, 92),
        _passButton.Sized(400, 150).At(-215, -102),
        _takeButton.Sized(400, 150).At(215, -102).Hidden(),
        _takePlacedCardToggle.Sized(420, 150).At(225, -102).With(_checkMark.With(
            Kit.Paragraph("bidding-take-card", Theme.Caption.Bold.Left.In(Theme.Cream)).Filling(116, 0, 0, 0))));

    /// <summary>
    /// A suit starts dimmed and locked until the server allows it. Its alpha shows that state, so
    /// the button's own greying is off.
    /// </summary>
    private static Button SuitButton(string suit) => new Button { Interactable = false, GreysWhenOff = false }
        .Named(suit)
        .Faded(InvalidSuitAlpha)
        .Sized(205, 170)
        .With(new Image(Theme.Paper), Kit.Picture($"suits/{suit}", 124));

    private static Image CheckBox() => new Image(Theme.Knob).Sized(96).Docked(Anchor.Left);
}
