/*
 * Hands either answer to the controller, Yes with the ids of the battle and the friend, No with
 * nothing.
 */
namespace Zelk.Client.Friends;

/// <summary>Asks before a battle is deleted.</summary>
public sealed partial class NewFriendDeleteBattlePopup(NewFriendDeleteBattlePopupController controller)
    : FriendPopup<NewFriendDeleteBattlePopupController>(controller)
{
    public override void Initialize(IViewDataContainer? data)
    {
        // Read once here and captured by the Yes handler, so the click uses the ids the popup was
        // opened with.
        var battle = data as DataContainer ?? new();
        _yesButton.Clicked += () => Controller.OnYesClick(battle.battleId, battle.friendId);
        _noButton.Clicked += Controller.OnNoClick;
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public int battleId;
        public int friendId;
    }
}
