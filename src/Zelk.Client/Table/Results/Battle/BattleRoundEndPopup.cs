/*
 * Shows the BattleResult that the controller raises through SetPopupInfo. SetPopupsInfo hands each
 * row to ShowBattleEndPopup, which picks the side by user id, and then sets title, description and
 * winner's frame. Another raise overwrites them all.
 */
namespace Zelk.Client.Table;

/// <summary>The standing of a friend battle after the game that decided it.</summary>
public sealed partial class BattleRoundEndPopup(BattleRoundEndPopupController controller) : ScalingPopup
{
    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        controller.Initialize();
        controller.SetPopupInfo.Subscribe(this, SetPopupsInfo);
        _okButton.Clicked += controller.OnOkClick;
    }

    public override void DeInitialize() => controller.DeInitialize();

    private void SetPopupsInfo(BattleResult battle)
    {
        foreach (var row in battle.Rows)
            ShowBattleEndPopup(row, battle.MyUserId);

        // Only the winner's id decides, not the scores; any id but the viewer's reads as a loss.
        var won = battle.WinnerId == battle.MyUserId;
        var (title, description) = won
            ? (LocalizationKeys.newFriendBattleEndWon, LocalizationKeys.newFriendBattleEndWonDescription)
            : (LocalizationKeys.newFriendBattleEndLost, LocalizationKeys.newFriendBattleEndLostDescription);
        _title.SetLocalizationKey(title);
        // The battle's name is passed along to be filled into the description.
        _description.SetLocalizationKey(description, battle.Name);
        _winBorders.Active = won;
    }

    private void ShowBattleEndPopup(DataContainer row, int myUserId)
    {
        // Any row that is not the viewer's lands on the opponent's side, so a second such row
        // would overwrite the first.
        var side = row.userId == myUserId ? _player : _opponent;
        side.Card.Show(PlayerCard.Shorten(row.username), row.avatar, row.level, row.vip);
        side.Score.Value = $"{row.score}";
    }

    /// <summary>One player of the battle.</summary>
    public sealed class DataContainer : IViewDataContainer
    {
        public int userId;
        public int score;
        public int win;
        public string? username;
        public string? avatar;
        public bool vip;
        public int level;
    }
}
