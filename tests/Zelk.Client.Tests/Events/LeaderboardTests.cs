/*
 * Checks the leaderboard panel's scrolled list, podium, prizes and tabs against boards built by
 * the tests. AnswerWith sets the board that the wire returns, so it has to run before the panel is
 * shown or a tab is pressed. The panel is then read back as texts, per row or per podium slot.
 * Several tests show two boards in turn, because what is left of the first one, or arrives late
 * for it, must not appear on the second.
 */
using Zelk.LocalServer;

namespace Zelk.Client.Tests.Events;

public sealed class LeaderboardTests : IDisposable
{
    private readonly TestApp _app = TestApp.InLobby();

    private List<List<string>> Rows => TextsOfEach<LeaderboardItemView>();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Place 20 starts the list at 20 - 4 = 16. Place 3 would give -1, so the list starts at 1.
    /// Place 0 means that the player is not on the board, which shows the join button instead of
    /// the own row.
    /// </summary>
    [Theory]
    [InlineData(20, "16")]
    [InlineData(3, "1")]
    [InlineData(0, "1")]
    public void The_list_starts_four_places_above_the_player_and_only_its_visible_rows_exist(int ownPlace, string firstPlace)
    {
        AnswerWith(places: 1000, ownPlace);

        _app.ShowPanel<LeaderboardPanel>();

        Assert.EndsWith("?leaderboardType=monthly", Assert.Single(_app.Wire.RequestsOf(RequestType.GetLeaderboard)).Target);
        Assert.Equal(firstPlace, Rows[0][0]);
        // Out of 1000 places just the rows in view have nodes, so the count must not grow with the
        // board.
        Assert.InRange(Rows.Count, 5, 12);
        Assert.Equal((ownPlace > 0, ownPlace == 0), (_app.Sees("own-row"), _app.Sees("leaderboard-join")));
    }

    [Fact]
    public void Overlapping_ranges_give_each_place_its_first_prize()
    {
        // The order of the ranges decides. Place 1 takes 500 from the first; 5 to 4 covers
        // nothing; places 2 and 3 take 200 before the last range can offer 50; place 4 gets that
        // 50.
        AnswerWith(places: 4, ownPlace: 1, (1, 1, 500), (5, 4, 1), (1, 3, 200), (2, int.MaxValue, 50));

        _app.ShowPanel<LeaderboardPanel>();

        // A row cuts the twelve-character name to nine characters and three dots, while the podium
        // below shows it whole.
        Assert.Equal(["1", "Twelve-ch...", "99", "500"], Rows[0]);
        Assert.Equal(["500", "200", "200", "50"], Rows.Select(row => row[^1]));
        // The podium slots come in the order second, third, first, so the last one is the
        // winner's.
        Assert.Equal(["7", "1", "Twelve-chars", "500"], TextsOfEach<PodiumSlot>()[^1]);
    }

    [Fact]
    public void A_shorter_board_empties_the_podium_and_the_global_one_shows_no_prizes()
    {
        _app.ShowPanel<LeaderboardPanel>();
        AnswerWith(places: 1, ownPlace: 1, (1, 3, 500));

        _app.Press("leaderboard-global");
        _app.Wait(1);

        // The answer does contain a prize of 500, but on the global tab a slot has three texts,
        // without the prize. Empty slots show dashes.
        Assert.Equal(["-", "-", "-", "-", "-", "-", "7", "1", "Twelve-chars"], _app.Texts("PodiumSlot"));
    }

    [Theory]
    [InlineData(0, "- - - - - - - - - - - -")]
    [InlineData(3, "7 2 Twelve-chars - 7 3 Twelve-chars - 7 1 Twelve-chars -")]
    public void The_podium_keeps_nothing_of_the_board_shown_before(int places, string podium)
    {
        AnswerWith(places: 3, ownPlace: 0, (1, 3, 500));
        _app.ShowPanel<LeaderboardPanel>();

        AnswerWith(places, ownPlace: 0);
        _app.Press("leaderboard-weekly");
        _app.Wait(1);

        Assert.Equal(podium.Split(' '), _app.Texts("PodiumSlot"));
    }

    [Fact]
    public void A_late_answer_for_another_tab_is_dropped()
    {
        _app.Wire.Hold(RequestType.GetLeaderboard);
        _app.ShowPanel<LeaderboardPanel>();
        _app.Press("leaderboard-weekly");
        // Both requests are held, then the weekly one fails. That leaves the late monthly answer
        // as the only one that could fill the rows, so an empty list proves that it was dropped.
        _app.Wire.Tamper = (request, answer) =>
            request.Target.EndsWith("weekly", StringComparison.Ordinal) ? ServerResponse.Failed : answer;

        _app.Wire.Release(RequestType.GetLeaderboard);
        _app.Wait(1);

        Assert.Empty(Rows);
        Assert.Contains(_app.Log, line => line.StartsWith("Leaderboard request failed 500", StringComparison.Ordinal));
    }

    [Fact]
    public void A_slow_avatar_of_the_board_shown_before_stays_off_the_next_boards_podium()
    {
        var slow = $"{MemoryWire.Address}pictures/avatars/avatar-02.png";
        _app.Wire.Delay = request => TimeSpan.FromSeconds(request.Target.Contains("avatar-02", StringComparison.Ordinal) ? 3 : 0);
        AnswerWith(places: 1, ownPlace: 0, avatar: slow);
        _app.ShowPanel<LeaderboardPanel>();

        // This picture brings no sprite of its own, so the winner's slot has to show the default
        // one, even after the slow avatar has arrived.
        AnswerWith(places: 1, ownPlace: 0, avatar: $"{MemoryWire.Address}pictures/avatars/nobody.png");
        _app.Press("leaderboard-weekly");
        _app.Wait(4);

        var winner = _app.Visible<PodiumSlot>().Single(slot => slot.Place == 1);
        Assert.Same(VipAvatarView.DefaultPicture, winner.Descendants().OfType<Image>().Single(image => image.Stretches).Sprite);
        // Makes sure that the slow picture was really asked for; without that request the check
        // above would prove nothing.
        Assert.Single(_app.Wire.Requests, request => request.Target.Contains("avatar-02", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives one list of texts per visible node, in the order of its descendants, so an index such
    /// as [^1] picks a fixed column.
    /// </summary>
    private List<List<string>> TextsOfEach<T>()
        where T : Node =>
            [.. _app.Visible<T>().Select(node => node.Descendants().OfType<Text>().Select(text => text.Value).ToList())];

    private void AnswerWith(int places, int ownPlace, params (int Min, int Max, int Amount)[] ranges) =>
        AnswerWith(places, ownPlace, avatar: null, ranges);

    /// <summary>
    /// The answer is set by request type and not by tab, so whichever tab asks gets this board. The
    /// entry at ownPlace carries the player's own id; with 0 no place matches and the board says
    /// that the player is not on it.
    /// </summary>
    private void AnswerWith(int places, int ownPlace, string? avatar, params (int Min, int Max, int Amount)[] ranges)
    {
        var board = new LeaderboardData
        {
            isInLeaderboard = ownPlace > 0,
            leaderboard = [.. Enumerable.Range(1, places).Select(EntryAt)],
            leaderboardRewards = new()
            {
                rewards = [.. ranges.Select(it => new RewardsData { min = it.Min, max = it.Max, amount = it.Amount })],
            },
        };
        _app.Wire.Answer(RequestType.GetLeaderboard, new LeaderboardResponse { data = board });

        Leaderboard EntryAt(int place) => new()
        {
            position = place,
            score = "99",
            userData = new()
            {
                userId = place == ownPlace ? _app.UserId : place,
                username = "Twelve-chars",
                level = 7,
                avatarURL = avatar,
            },
        };
    }
}
