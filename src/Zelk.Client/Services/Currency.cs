namespace Zelk.Client.Services;

/// <summary>The server's names of the two balances.</summary>
public static class Currency
{
    public const string Gold = "gold";
    public const string Ticket = "ticket";
}
