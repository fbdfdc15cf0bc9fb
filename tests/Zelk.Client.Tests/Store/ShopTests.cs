/*
 * Checks how the store screen turns the server's shop answer into blocks, texts, colours,
 * cooldowns and pictures. Most tests put a made-up answer on the wire before entering the store,
 * since the shop is requested on the way in, while others place a single entry in a store that is
 * already open. They then read the visible texts, the pressable buttons or the data folder. The
 * colour test needs no app and calls the parser directly.
 */
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

public sealed class ShopTests
{
    [Fact]
    public void Blocks_keep_the_servers_order_and_place_only_free_entries_that_have_a_place()
    {
        using var app = TestApp.InLobby();
        // "first" stays ahead of "small" despite its higher order, so blocks are not sorted.
        // Entries are: 10 and 20 share order 1 and keep their sequence, and 30 follows with order
        // 5. The entries of type 0 and 1 are left out, though the block "only vip" keeps its
        // title. In "small" only 50 has a place; orders 0 and 5 and the size of 70 have none.
        // Blocks without items, and the null one, disappear.
        app.Wire.Answer(RequestType.Shop, """
            [{"title": "first", "order": 9, "items": [
                {"amount": 30, "type": 2, "size": 1, "order": 5}, {"amount": 10, "type": 2, "size": 1, "order": 1},
                {"amount": 20, "type": 2, "size": 1, "order": 1}, {"amount": 99, "type": 0, "size": 1, "order": 2}]},
             {"title": "empty", "items": []}, {"title": "missing"}, null,
             {"title": "small", "order": 1, "items": [
                {"amount": 40, "type": 2, "order": 0}, {"amount": 50, "type": 2, "order": 4},
                {"amount": 60, "type": 2, "order": 5}, {"amount": 70, "type": 2, "size": 3, "order": 1}]},
             {"title": "only vip", "items": [{"amount": 80, "type": 1, "size": 1}]}]
            """);

        app.ToStore();

        // "Store" and "Back" belong to the screen itself, and the repeated button caption is
        // filtered out to leave the order readable.
        Assert.Equal(
            ["first", "10", "20", "30", "small", "50", "only vip", "Store", "Back"],
            app.Texts("StoreScreen").Where(text => text != "Get it"));
    }

    /// <summary>
    /// Web notation puts the opacity last while the number has it first, so "#2765B880" becomes
    /// 0x802765B8. Short forms double each digit: "#f804" is FF, 88, 00 with opacity 44. Without an
    /// opacity it is FF, and a wrong length, a non-hex digit or an empty text gives null.
    /// </summary>
    [Theory]
    [InlineData("#2765B8", 0xFF2765B8)]
    [InlineData("#2765B880", 0x802765B8)]
    [InlineData("#f80", 0xFFFF8800)]
    [InlineData("#f804", 0x44FF8800u)]
    [InlineData("teal", 0xFF008080)]
    [InlineData("#12345", null)]
    [InlineData("#ggg", null)]
    [InlineData("", null)]
    public void Title_colours_are_read_in_web_notation(string text, uint? argb) =>
        Assert.Equal(argb, (uint?)HtmlColor.Parse(text));

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    public void A_cooldown_counts_down_in_any_time_zone_and_the_entry_stays_shut(int utcOffset)
    {
        using var app = TestApp.InLobby();
        app.World.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromHours(utcOffset), null, null));
        app.Wire.Answer(
            RequestType.Shop, """[{"items": [{"type": 2, "size": 1, "videoType": "gold", "videoExpirationTime": 9000}]}]""");

        app.ToStore();
        // The 9000 sent by the server reads as a little under nine seconds, less the time spent
        // entering the store. A mix-up of local and universal time would shift the -7 row by
        // hours.
        Assert.InRange(TimeSpan.Parse(app.Texts("gold/time").Single()).TotalSeconds, 7, 8);

        // Ten seconds outlast the cooldown, so the counter must stop at zero instead of going
        // negative, and the entry remains closed.
        app.Wait(10);
        Assert.Equal(["00:00:00"], app.Texts("gold/time"));
        Assert.False(app.CanPress("gold/buy"));
    }

    [Theory]
    [InlineData("gold.png")]
    [InlineData("..")]
    [InlineData(@"..\..\escaped.png")]
    [InlineData("..%2F..%2Fescaped.png")]
    public void A_picture_is_downloaded_once_and_kept_inside_its_folder(string name)
    {
        using var app = TestApp.InLobby();
        var png = Assets.Picture("common/coin").ToPng(8, 8);
        app.Wire.Tamper = (request, answer) => request.Path != "picture"
            ? answer
            : new ServerResponse(System.Net.HttpStatusCode.OK, "image/png", png);
        var entry = new StoreItems { type = 2, size = 1, image = $"{MemoryWire.Address}picture?store=/{name}" };
        app.Wire.Answer(RequestType.Shop, new[] { new ShopResponseBody { items = [entry] } });
        var folder = app.Get<DataFolder>().Path;
        // Taken before the first visit, so the difference afterwards contains only what the store
        // wrote.
        var before = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);

        // The second visit must find the kept file; a new download would add a request.
        app.ToStore().Press("store-home");
        app.ToStore();

        // The names with ".." try to climb out of the folder. A file written outside the data
        // folder would leave this list empty and one elsewhere inside it would fail the next
        // check.
        var file = Assert.Single(Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(before));
        Assert.Equal(Path.Combine(folder, "StoreMainImages"), Path.GetDirectoryName(file));
        Assert.Single(app.Wire.Requests, request => request.Path == "picture");
        Assert.False(app.Sees("StoreScreen/loading"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_servers_background_replaces_the_entrys_own_only_once_it_has_come(bool comes)
    {
        using var app = TestApp.InStore();
        var png = Assets.Picture("common/coin").ToPng(8, 8);
        app.Wire.Tamper = (request, answer) => request.Path != "picture"
            ? answer
            : comes ? new ServerResponse(System.Net.HttpStatusCode.OK, "image/png", png) : ServerResponse.Failed;

        app.PlaceEntries(new StoreItems
        {
            type = 2,
            videoType = "gold",
            backgroundImage = $"{MemoryWire.Address}picture?store=/back.png",
        });
        app.Wait(1);

        // The entry's own shelf is expected exactly when the picture failed, so it may not be
        // removed before the download has succeeded.
        Assert.Equal(!comes, app.Sees("gold/shelf"));
    }

    /// <summary>
    /// The rows show which fields win. A filled title replaces the amount for type 0, an empty one
    /// leaves 5 and 8 as the old and new amount, type 2 shows its amount in spite of a title, and
    /// an unknown product has no price. The unknown type 9 still shows its amount and bonus.
    /// </summary>
    [Theory]
    [InlineData("""{"type": 0, "productId": "gold_5000", "amount": 5000}""", "5000|$0.99")]
    [InlineData(
        """{"type": 4, "productId": "gold_5000", "discount": 2, "title": "", "amount": 5, "newAmount": 8}""", "5|8|$0.99")]
    [InlineData("""{"type": 0, "productId": "unknown", "discount": 2, "title": "old", "newTitle": "new", "amount": 7}""", "old|new")]
    [InlineData("""{"type": 2, "videoType": "gold", "title": "Gold", "amount": 250}""", "250|Get it")]
    [InlineData("""{"type": 3, "title": "Luck", "bonuses": {}}""", "Luck|Play")]
    [InlineData("""{"type": 9, "amount": 7, "bonuses": {"bonuses": {"ticket": 3}}}""", "7|+3")]
    [InlineData(
        """{"type": 1, "productId": "vip_week", "title": "Week", "bonuses": {"bonuses": {"gold": 9}, "gifts": [{}]}}""",
        "Week|VIP|+10 in tournaments|+9|Week|$2.99")]
    public void An_entry_shows_what_its_kind_calls_for(string json, string texts)
    {
        using var app = TestApp.InStore();

        app.PlaceEntries(WireJson.Deserialize<StoreItems>(json)!);

        Assert.Equal(texts.Split('|'), app.Texts("ShopBlockItem"));
    }

    [Fact]
    public void The_way_home_is_open_when_the_shop_never_comes()
    {
        using var app = TestApp.InLobby();
        // The answer is held and not released, so leaving must work while the store is still
        // waiting.
        app.Wire.Hold(RequestType.Shop);

        app.ToStore();
        Assert.False(app.Sees<ShopBlockItem>());
        app.Press("store-home");
        app.Wait(1);

        Assert.False(app.Sees<StoreScreen>());
        Assert.True(app.CanPress("junior/play"));
    }
}
