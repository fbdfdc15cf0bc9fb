/*
 * Drives the daily tasks panel through a whole client in the lobby, with its requests answered by
 * a local server. A test first sets the account or a canned answer, then opens the panel, since
 * the rows come from the answer that the opening fetches. Claims are failed, held and released
 * through the wire to check the row, the gold counter and the lobby's red mark at moments when
 * client and server may disagree. The test class makes a new app for each test case and disposes
 * it afterwards.
 */
using Zelk.LocalServer;

namespace Zelk.Client.Tests.Events;

public sealed class DailyTasksTests : IDisposable
{
    private const string Collect = "daily-tasks-collect";

    private readonly TestApp _app = TestApp.InLobby();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_tasks_before_the_total_get_rows_and_a_later_answer_replaces_them()
    {
        // The entry of type "total" ends the rows: tasks 1 to 3 get one, task 5 gets none, and the
        // 777 shows on the panel itself. Task 1 is listed in prizes and so has a button. Task 2
        // stands at 3/3 without a listed prize, so its row is down to its text. Task 3, at 4/3 and
        // also unlisted, keeps its progress and prize but has no button.
        _app.Wire.Answer(RequestType.GetUserTask, """
            {"prizes": [{"taskId": 1}], "tasks": [
              {"id": 1, "text": "Reached", "progress": 3, "target": 3, "prize": 10},
              {"id": 2, "text": "Collected", "progress": 3, "target": 3, "prize": 20},
              {"id": 3, "text": "Overshot", "progress": 4, "target": 3, "prize": 30},
              {"id": 4, "type": "total", "prize": 777},
              {"id": 5, "text": "After the total"}]}
            """);
        Open();
        Assert.Equal(["Reached", "3/3", "Collect", "10", "Collected", "Overshot", "4/3", "30"], _app.Texts("DailyTasksItemView"));
        Assert.Contains("777", _app.Texts("DailyTasksPanel"));

        _app.Get<UserService>().SetDailyTasksData(new() { tasks = [new() { text = "New" }] });
        _app.Frame();

        Assert.Equal(["New"], _app.Texts("DailyTasksItemView"));

        // An empty list has to clear the rows too, not leave the former ones standing.
        _app.Get<UserService>().SetDailyTasksData(new() { tasks = [] });
        _app.Frame();

        Assert.Empty(_app.Texts("DailyTasksItemView"));
    }

    [Fact]
    public void A_prize_whose_claim_failed_can_be_collected_again()
    {
        WinAGame();
        Open();
        _app.Wire.Fail(RequestType.claimPrize);
        _app.Press(Collect);
        // The row turns to collected at the press, before the failed claim is known; the failure
        // then has to bring the button back.
        Assert.True(_app.Sees("collected"));
        _app.Wait(1);
        _app.AssertCountersMatchServer();

        _app.Wire.Restore(RequestType.claimPrize);
        _app.Press(Collect);
        _app.Wait(1);

        Assert.False(_app.Sees(Collect));
        // One won game completes a task worth 200 gold, and the failed first attempt must not add
        // to that.
        Assert.Equal(AccountBook.StartingGold + 200, _app.Get<UserService>().CoinsInt);
        _app.AssertCountersMatchServer();
    }

    [Fact]
    public void A_slow_claim_is_credited_and_leaves_the_row_collected()
    {
        WinAGame();
        Open();
        _app.Wire.Hold(RequestType.claimPrize);
        _app.Press(Collect);
        // The long wait shows that a claim without an answer is not treated as a failed one: the
        // button stays away.
        _app.Wait(30);
        Assert.False(_app.Sees(Collect));

        _app.Wire.Release(RequestType.claimPrize);
        _app.Wait(2);

        Assert.False(_app.Sees(Collect));
        Assert.True(_app.Sees("collected"));
        Assert.Equal(AccountBook.StartingGold + 200, _app.Get<UserService>().CoinsInt);
        _app.AssertCountersMatchServer();
    }

    [Fact]
    public void A_prize_paid_after_the_panel_has_closed_reaches_the_counter()
    {
        WinAGame();
        Open();
        _app.Wire.Hold(RequestType.claimPrize);
        _app.Press(Collect);
        // Closing the panel takes away the row that sent the claim, so the credit must not depend
        // on that row still being there.
        _app.Press("DailyTasksPanel/events-ok");
        _app.Wait(1);

        _app.Wire.Release(RequestType.claimPrize);
        _app.Wait(1);

        Assert.Equal(AccountBook.StartingGold + 200, _app.Get<UserService>().CoinsInt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_closing_the_red_mark_tells_whether_a_prize_still_waits(bool collects)
    {
        WinAGame();
        Open();
        if (collects)
            _app.Press(Collect);

        _app.Press("DailyTasksPanel/events-ok");
        _app.Wait(1);

        // The mark is expected exactly when the prize was left uncollected.
        Assert.Equal(!collects, _app.WaitFor<LobbyScreen>()._redMarkOnDailyButton.Active);
    }

    [Fact]
    public void A_late_answer_to_the_closing_brings_no_lobby_to_the_table()
    {
        Open();
        // Held after Open, so that the panel has its tasks and the request caught is the one sent
        // by the closing. By its release the player already waits at a table.
        _app.Wire.Hold(RequestType.GetUserTask);
        _app.Press("DailyTasksPanel/events-ok");
        _app.Press("junior/play");
        _app.WaitFor<WaitingPlayersPanel>();

        _app.Wire.Release(RequestType.GetUserTask);
        _app.Wait(1);

        Assert.False(_app.Sees<LobbyScreen>());
    }

    [Fact]
    public void The_reminder_leads_to_the_tasks()
    {
        _app.ShowPopup<DailyTasksReminderPopup>(new DailyTasksReminderPopup.DataContainer { amount = 600 });
        _app.Press("DailyTasksReminderPopup/events-ok");

        _app.WaitFor<DailyTasksItemView>();
        Assert.False(_app.Sees("junior/play"));
    }

    /// <summary>
    /// Must run before Open, or the panel would show the task without its prize.
    /// </summary>
    private void WinAGame() => _app.Amend(account => account.Tasks!.Progress["win"] = 1);

    private void Open()
    {
        _app.Press("LobbyScreen/daily-tasks");
        _app.Wait(1);
    }
}
