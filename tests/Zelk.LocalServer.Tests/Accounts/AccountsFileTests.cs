/*
 * Checks that accounts survive in a file between runs of the server, and what happens when that
 * file is damaged or cannot be written. Each test has its own temporary folder, which is handed to
 * the TestServer and deleted in Dispose. Restart() makes the server read the file again, so what
 * is asserted after it has come from the disk.
 */
namespace Zelk.LocalServer.Tests;

public sealed class AccountsFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zelk-accounts-").FullName;

    private string AccountsPath => Path.Combine(_folder, "accounts.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Accounts_and_tokens_outlive_the_server_and_an_unfinished_game_costs_nothing()
    {
        using var server = new TestServer(dataFolder: _folder);
        var (ann, ben) = server.Seat();
        ben.Leave();
        server.Backstage.SeatTogether(ann.Id, ben.Id, TableType.Pvp);
        // Ben's leaving brought Ann 100 gold, and the second game has just taken 100 gold and 5
        // tickets from her. That game never ends, so the restart must give the stake back: 5100
        // and 50.
        Assert.Equal((5000, 45), ann.Balance);

        server.Restart();
        // A second restart would show up a stake that is given back at every start.
        server.Restart();

        var standing = ann.Post<UserUpdateResponseBody>(RequestType.UpdateUserInfo);
        Assert.Equal((5100, 50), (standing.playerCurrency!.gold, standing.playerCurrency.ticket));
        Assert.Equal(1, standing.playerStatistics!.wins);
        Assert.Equal(ann.Id, server.SignIn("Ann").Id);
        Assert.DoesNotContain(ann.Auth.jwt!, File.ReadAllText(AccountsPath));
        Assert.Empty(server.Log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"accounts":[{"id":1,"name":"Ann","ava""")]
    [InlineData("""{"accounts":[null]}""")]
    [InlineData("""{"accounts":[{"id":1,"name":"Aram","avatar":"a","isComputer":true,"identities":null}]}""")]
    public void A_damaged_file_is_set_aside_beside_earlier_ones(string contents)
    {
        var earlier = Path.Combine(_folder, "accounts.damaged-1.json");
        // The number 1 is taken by the earlier file, so the damaged one must move on to 2 and
        // leave the earlier one as it was.
        var keptAs = Path.Combine(_folder, "accounts.damaged-2.json");
        File.WriteAllText(earlier, "earlier");
        File.WriteAllText(AccountsPath, contents);

        using var server = new TestServer(dataFolder: _folder);

        Assert.Equal(5000, server.SignIn().Balance.Gold);
        Assert.Contains(keptAs, Assert.Single(server.Log));
        Assert.Equal(("earlier", contents), (File.ReadAllText(earlier), File.ReadAllText(keptAs)));
    }

    [Fact]
    public void A_failing_save_spares_the_old_file_is_reported_once_and_is_made_up_for()
    {
        using var server = new TestServer(dataFolder: _folder);
        var saved = File.ReadAllText(AccountsPath);
        // A directory under the name that a save writes to first makes the save fail before it
        // touches the old file.
        var obstacle = Directory.CreateDirectory($"{AccountsPath}.new");

        server.SignIn("Ann");
        Assert.Single(server.Log);
        Assert.Equal(saved, File.ReadAllText(AccountsPath));

        obstacle.Delete();
        server.Restart();
        // Ann signed in while saving failed, so she is found here only if her account was written
        // after the obstacle had gone.
        Assert.Single(server.Backstage.PeopleIds);
    }
}
