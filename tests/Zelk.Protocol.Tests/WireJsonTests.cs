/*
 * Pins how WireJson treats input that does not fit its class exactly. Absent, null and unknown
 * members leave defaults, and values with the same meaning are converted. Nulls inside lists and
 * maps are dropped, and what cannot be converted raises a JsonException. The tests read through
 * Read, which also rejects a null result.
 */
using System.Text.Json;

namespace Zelk.Protocol.Tests;

public class WireJsonTests
{
    [Fact]
    public void Missing_null_and_unknown_members_leave_defaults()
    {
        var user = Read<UserInfo>("""{"userId":7,"level":null,"vip":null,"winRate":null,"gifts":null,"hat":{"size":[1]}}""");

        Assert.Equivalent(new UserInfo { userId = 7 }, user, strict: true);
        Assert.Equal(default, Read<ChatItem>("""{"date":null}""").date);
        Assert.Null(Read<BazarFinish>("{}").fourPass);
        Assert.False(Read<BazarFinish>("""{"fourPass":false}""").fourPass);
    }

    [Fact]
    public void Values_that_mean_the_same_are_converted()
    {
        // A number read into a string keeps its digits as sent, so 1.50 becomes "1.50", while 2.0
        // fits a whole number and becomes 2.
        var table = Read<LobbyItemBody>("""{"bet":500,"xp":1.50,"title":true,"minLevel":"3","ticket":2.0,"available":1}""");

        Assert.Equivalent(
            new LobbyItemBody { bet = "500", xp = "1.50", title = "true", minLevel = 3, ticket = 2, available = true }, table);
    }

    [Fact]
    public void Lists_and_maps_never_hold_null()
    {
        var end = Read<RoundEndBody>(
            """{"message":{"1":null,"2":{"case":"YOU LOSE"}},"extraScore":{"1234":[null,{"value":20}]}}""");

        Assert.Equal([2], end.message?.Keys);
        Assert.Equal(["20"], end.extraScore?[1234].Select(item => item.value));
        Assert.Empty(Read<List<LobbyItemBody>>("[null]"));
    }

    [Theory]
    [InlineData("2026-10-25T04:30:00+04:00")]
    [InlineData("2026-10-25T00:30:00Z")]
    [InlineData("2026-10-25T00:30:00")]
    public void A_date_reads_as_its_instant_whatever_the_devices_zone(string date)
    {
        var read = Read<ChatItem>($$"""{"date":"{{date}}"}""").date;

        // DateTime equality ignores Kind, so Kind is compared beside it. 04:30 at +04:00 is 00:30
        // UTC, and a text without a zone counts as UTC.
        Assert.Equal((DateTimeKind.Utc, new DateTime(2026, 10, 25, 0, 30, 0)), (read.Kind, read));
    }

    /// <summary>
    /// 4294967296 is 2 to the power of 32, too large for a 32-bit integer, and must fail instead of
    /// wrapping round.
    /// </summary>
    [Theory]
    [InlineData("""{"userId":"seven"}""")]
    [InlineData("""{"userId":4294967296}""")]
    [InlineData("""{"message":{}}""")]
    [InlineData("""{"seen":[]}""")]
    [InlineData("""{"date":"soon"}""")]
    [InlineData("""{"userId":""")]
    [InlineData("")]
    public void What_cannot_be_converted_fails_the_read(string json) =>
        Assert.ThrowsAny<JsonException>(() => Read<ChatItem>(json));

    private static T Read<T>(string json) => Assert.IsType<T>(WireJson.Deserialize<T>(json));
}
