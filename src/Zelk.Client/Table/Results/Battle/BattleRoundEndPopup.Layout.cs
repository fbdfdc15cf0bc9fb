/*
 * Lays the battle's result out as two like Sides, the player's at x -290 and the opponent's at
 * 290, with the swords between them. SetPopupsInfo later fills in names, scores and texts.
 */
namespace Zelk.Client.Table;

partial class BattleRoundEndPopup
{
    private readonly LocalizedText _title = Kit.Label("battle-end-title", Theme.Title);
    /// <summary>
    /// Has no text of its own until the result tells which one fits.
    /// </summary>
    private readonly LocalizedText _description = Kit.Paragraph();
    private readonly Side _player = new();
    private readonly Side _opponent = new();
    /// <summary>
    /// Parent of both the frame and the rays, so one Active flag shows or hides the whole mark of
    /// victory.
    /// </summary>
    private readonly Node _winBorders = new Node().Named("win-borders").Hidden();
    private readonly Node _shining = new Rays(degreesPerSecond: -50);
    private readonly Button _okButton = Kit.PrimaryButton("notice-ok");

    protected override Node Layout() => Kit.Dialog(
        _title,
        body: Kit.Stack(
            Space.Medium,
            new Node().Tall(620).With(
                _winBorders.Sized(440, 620).At(-290, 0).With(
                    new Image(Theme.ChosenTile),
                    _shining.Sized(520).At(0, 120)),
                _player.Layout().Named("player").At(-290, 0),
                Kit.Icon("swords", 110, Theme.BrassLight).At(0, 120),
                _opponent.Layout().Named("opponent").At(290, 0)),
            _description),
        buttons: [_okButton]);

    /// <summary>
    /// Each Side owns its card and score, so a row can be written to either through the same code.
    /// </summary>
    private sealed class Side
    {
        public PlayerCard Card { get; } = new(side: 280, Theme.Strong);

        public Text Score { get; } = Kit.Value(Theme.Display);

        public Node Layout() => new Node().Wide(400).With(Card.At(0, 82), Score.At(0, -205));
    }
}
