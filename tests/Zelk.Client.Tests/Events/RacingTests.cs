/*
 * Checks the racing panel against answers it scripts itself. Open puts a RacingResponseBody on the
 * test app's wire and then shows the panel, so the answer must be set before the panel asks for
 * it. The tests then let the app's time run with Wait and read positions, medals and texts from
 * the scene. The last test enters through the lobby button instead, to see the explaining popup.
 */
namespace Zelk.Client.Tests.Events;

public sealed class RacingTests : IDisposable
{
    private readonly TestApp _app = TestApp.InLobby();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// With the goal at level 15, a racer from level 5 has ten levels to cover between x 50 and
    /// 1190, or 114 a level. Level 7 with 50 of 100 xp is 2.5 levels, so 50 + 285 = 335; an edge of
    /// 0 adds no fraction and gives 278. Reaching the goal level itself adds 100, and a start at
    /// the goal leaves the racer at 50.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 50, 100, 335)]
    [InlineData(5, 5, 0, 100, 50)]
    [InlineData(5, 14, 100, 100, 1190)]
    [InlineData(5, 15, 0, 100, 1290)]
    [InlineData(5, 7, 50, 0, 278)]
    [InlineData(15, 14, 50, 100, 50)]
    public void A_racer_stands_as_far_along_the_track_as_they_have_come(int start, int level, int xp, int edge, float x)
    {
        Open(secondsLeft: 60, new RacingUsers { level = start, currentLevel = level, currentXp = xp, edge = edge });
        _app.Wait(1);

        Assert.Equal(x, Assert.Single(_app.FindAll("racer")).WorldPosition.X, tolerance: 0.01f);
    }

    [Fact]
    public void Three_places_get_medals_and_racers_beyond_the_lanes_are_left_out()
    {
        Open(secondsLeft: 90_061, [.. Enumerable.Range(0, 8).Select(place => new RacingUsers { position = place })]);

        Assert.Equal((5, 3), (_app.FindAll("racer").Count(), _app.FindAll("RacingItemView/medal").Count()));
        // 90,061 seconds are 1 day, 1 hour, 1 minute and 1 second; the prefix stops before the
        // minute's last digit, which may already have dropped.
        Assert.StartsWith("1.01:0", Assert.Single(_app.Texts("RacingPanel/CountdownText")));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void Only_a_race_without_time_left_when_it_opens_is_shown_as_finished(int secondsLeft, bool isShownFinished)
    {
        Open(secondsLeft);
        // Waits past the end, so the three-second race runs out while open and must stay at zero
        // without the finished text.
        _app.Wait(secondsLeft + 1);

        Assert.Equal(isShownFinished, _app.Sees(LocalizationKeys.racingFinished));
        Assert.Equal(isShownFinished ? [] : ["00:00:00"], _app.Texts("RacingPanel/CountdownText"));
    }

    [Fact]
    public void The_race_is_explained_only_at_the_first_look()
    {
        _app.Press("LobbyScreen/racing");
        _app.Press("RacingInfoPopup/events-ok");
        _app.Press("RacingPanel/close");
        _app.Press("LobbyScreen/racing");
        _app.Wait(1);

        Assert.Equal(5, _app.FindAll("racer").Count());
        Assert.Null(_app.Popup);
    }

    private void Open(int secondsLeft, params RacingUsers[] racers)
    {
        var race = new RacingData { racing = new() { goal = 15, seen = true, endDate = secondsLeft }, racingUsers = [.. racers] };
        _app.Wire.Answer(RequestType.Racing, new RacingResponseBody { data = race });
        _app.ShowPanel<RacingPanel>();
    }
}
