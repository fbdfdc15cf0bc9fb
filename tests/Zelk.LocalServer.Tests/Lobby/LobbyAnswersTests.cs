/*
 * Checks the lobby's table list and the level-up prizes for a newly signed-in account.
 */
namespace Zelk.LocalServer.Tests;

public sealed class LobbyAnswersTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Every_tile_of_the_lobby_has_an_entry_that_a_new_account_can_pay_for()
    {
        var ann = _server.SignIn();

        var tables = ann.Post<List<LobbyItemBody>>(RequestType.GetRooms);

        // Both sides are sorted and compared in full, so a missing, extra or duplicate entry
        // fails.
        Assert.Equal(Enum.GetNames<LobbyItemType>().Order(), tables.Select(table => table.type).Order());
        Assert.All(tables, table => Assert.InRange(int.Parse(table.bet!), 0, ann.Balance.Gold));
        Assert.All(tables, table => Assert.InRange(table.ticket, 0, ann.Balance.Tickets));
    }

    [Fact]
    public void Experience_carries_over_into_new_levels_whose_prizes_are_paid_once()
    {
        var ann = _server.SignIn();
        Assert.Empty(ann.Post<List<LevelUpResponseBody>>(RequestType.CheckLevelUp));

        // Level 1 takes 100 and level 2 takes 150, so 280 leads to level 3 with 30 left over. Gold
        // is still 5000, as the prize waits for CheckLevelUp.
        _server.Backstage.With(server => server.Accounts[ann.Id].Earn(xp: 100 + 150 + 30));
        var level = ann.Post<UserUpdateResponseBody>(RequestType.UpdateUserInfo).playerLevel!;
        Assert.Equal((3, 30, 200, 5000), (level.level, level.xp, level.edge, ann.Balance.Gold));

        var levelUp = Assert.Single(ann.Post<List<LevelUpResponseBody>>(RequestType.CheckLevelUp));
        // Two levels gained at once come as one entry with both prizes, 200 + 300 = 500, which a
        // second check does not pay again.
        Assert.Equal((3, "gold", 200 + 300), (levelUp.level, levelUp.prize![0].type, levelUp.prize[0].amount));
        Assert.Empty(ann.Post<List<LevelUpResponseBody>>(RequestType.CheckLevelUp));
        Assert.Equal(5500, ann.Balance.Gold);
    }
}
