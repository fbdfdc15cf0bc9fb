/*
 * Fills the dialog from the container given to Initialize; a click on the claim button hands popup
 * id and prize to the controller, which hides the popup, starts the gold flight and sends the
 * claim with the result of Advance as its onUnpaid callback.
 */
namespace Zelk.Client.Events;

/// <summary>Hands out the prize of a closed leaderboard.</summary>
public sealed class LeaderboardRewardPopup(LeaderboardRewardPopupController controller) : ScalingPopup
{
    private readonly LocalizedText _description = Kit.Paragraph(LocalizationKeys.leaderboardRewardDescription);
    private readonly Text _prize = Kit.Value(Theme.Display);
    private readonly Button _claimButton = Kit.PrimaryButton("events-claim");

    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        // Null or a container of another type falls back to an empty one, with position 0, prize 0
        // and a null popupId.
        var reward = data as DataContainer ?? new DataContainer();
        _description.SetParameters(reward.position);
        _prize.Value = $"{reward.prize}";
        _claimButton.Clicked += () => controller.OnButtonClaim(reward.popupId, reward.prize);
    }

    protected override Node Layout() => Kit.Dialog(
        new Congratulations(),
        body: Kit.Stack(Space.Medium, EventsKit.Shining("lobby/leaderboard"), _description, EventsKit.GoldPrize(_prize)),
        buttons: [_claimButton]);

    public sealed class DataContainer : IViewDataContainer
    {
        public int position;
        public int prize;
        public string? popupId;
    }
}
