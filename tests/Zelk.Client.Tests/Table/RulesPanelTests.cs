/*
 * Leafs through the rules panel by its buttons and checks which page is in view. Press and Page do
 * the work: the first presses a run of buttons and then waits once, the second insists on a single
 * centred page before it gives its name.
 */
namespace Zelk.Client.Tests.Table;

public sealed class RulesPanelTests
{
    [Theory]
    [InlineData(null, "deal bazar tricks declarations")]
    [InlineData("rules-tab-scores", "trumps plain bonus round victory")]
    public void A_tab_is_leafed_through_from_its_first_page_to_its_last(string? tab, string pages)
    {
        using var app = TestApp.InLobby();
        app.ShowPanel<RulesPanel>();
        // Leaving the first page before changing the tab shows that a tab opens at its own first
        // page.
        if (tab is not null)
            Press(app, "forward", tab);
        Assert.False(app.CanPress("RulesPanel/back"));

        var seen = new List<string> { Page(app) };
        while (app.CanPress("RulesPanel/forward"))
        {
            Press(app, "forward");
            seen.Add(Page(app));
        }

        Assert.Equal(pages.Split(' '), seen);
        Assert.Equal(seen.Count, app.FindAll("RulesPanel/dot").Count());
    }

    [Fact]
    public void Quick_presses_never_leave_a_blank_page()
    {
        using var app = TestApp.InLobby();
        app.ShowPanel<RulesPanel>();

        Press(app, "forward", "back");
        Assert.Equal("deal", Page(app));

        // From "deal" two steps reach "tricks", the scores tab opens "trumps", the rules tab goes
        // back to "deal", and the last step ends on "bazar".
        Press(app, "forward", "forward", "rules-tab-scores", "rules-tab-rules", "forward");
        Assert.Equal("bazar", Page(app));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_uncovers_the_lobby_but_creates_none_at_the_table(bool atTable)
    {
        using var app = TestApp.InLobby();
        if (atTable)
            app.ToTable();
        app.ShowPanel<RulesPanel>();
        Assert.False(app.Sees("junior/play"));

        Press(app, "close");

        Assert.Equal(!atTable, app.Sees<LobbyScreen>());
        Assert.True(app.CanPress(atTable ? "bidding-take" : "junior/play"));
    }

    /// <summary>
    /// The wait comes after the last button, so several names in one call are pressed while the
    /// first page change may still be moving.
    /// </summary>
    private static void Press(TestApp app, params string[] buttons)
    {
        foreach (var button in buttons)
            app.Press($"RulesPanel/{button}");
        app.Wait(0.5f);
    }

    /// <summary>
    /// Fails when no page or more than one is visible, or when the page is over 1 unit off the
    /// middle, so a half-finished slide does not pass.
    /// </summary>
    private static string Page(TestApp app)
    {
        var page = app.Visible<Node>().Single(node => node.Name.StartsWith("page-", StringComparison.Ordinal));
        Assert.Equal(Scene.CanvasSize.X / 2, page.WorldCenter.X, tolerance: 1);
        return page.Name["page-".Length..];
    }
}
