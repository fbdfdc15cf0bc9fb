/*
 * Turns two kinds of message, a game played to its end and one ended by force, into the same
 * BattleResult. Both handlers hand their data to Report, which raises SetPopupInfo for the popup.
 */
namespace Zelk.Client.Table;

/// <summary>How a friend battle stands, and which of its players is looking.</summary>
public sealed record BattleResult(
    IReadOnlyList<BattleRoundEndPopup.DataContainer> Rows, int WinnerId, string? Name, int MyUserId);

/// <summary>Reads the battle's result from the message that ended its last game.</summary>
public sealed class BattleRoundEndPopupController(
    UserService userService, PopupsManager popups, GamePlayService gamePlay) : Controller
{
    public Notice<BattleResult> SetPopupInfo { get; } = new();

    public void Initialize()
    {
        Listen(gamePlay.GameEndData, UpdateGameEndListData);
        Listen(gamePlay.ForceEndData, BattleEndOnForceLeave);
    }

    public void OnOkClick() => popups.HidePopup();

    /// <summary>
    /// Copies the fields, so the popup need not know the message's own user type.
    /// </summary>
    private static BattleRoundEndPopup.DataContainer RowOf(RoundEndBody.BattleUsers user) => new()
    {
        userId = user.userId,
        score = user.score,
        win = user.win,
        username = user.username,
        avatar = user.avatar,
        vip = user.vip,
        level = user.level,
    };

    private void UpdateGameEndListData(PlayedCardBody card) => Report(card.roundEndData);

    /// <summary>
    /// A message of another type becomes null here, which Report ignores.
    /// </summary>
    private void BattleEndOnForceLeave(BaseSocketReceive message) => Report(message as RoundEndBody);

    private void Report(RoundEndBody? end)
    {
        // Without battle data or its users nothing is raised, and the popup stays as it was.
        if (end?.friendBattleData is { users: { } users } battle)
        {
            // The winner's id stands in the round's data, the name in the battle's.
            SetPopupInfo.Raise(
                new BattleResult(users.ConvertAll(RowOf), end.fBattleWinnerId, battle.battleName, userService.UserId));
        }
    }
}
