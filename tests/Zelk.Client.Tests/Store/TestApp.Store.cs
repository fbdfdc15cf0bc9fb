namespace Zelk.Client.Tests;

partial class TestApp
{
    public (int Gold, int Tickets) ServerBalance => Backstage.BalanceOf(UserId);

    public static TestApp InStore() => InLobby().ToStore();

    /// <summary>Lets the counters settle, and checks that they and the server stand this far above a balance.</summary>
    public void AssertGain((int Gold, int Tickets) before, int gold = 0, int tickets = 0)
    {
        Wait(2);
        Assert.Equal((before.Gold + gold, before.Tickets + tickets), ServerBalance);
        Assert.Equal([$"{before.Gold + gold}", $"{before.Tickets + tickets}"], Texts("UpperPanel"));
    }
}
