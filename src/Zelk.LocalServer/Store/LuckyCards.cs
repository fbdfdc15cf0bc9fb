/*
 * Runs a free draw of three prizes in two requests: the first draws them and stores them in the
 * account, the second pays the stored ones and starts the offer's cooldown. Paying needs a pending
 * draw, so the requests have to come in that order.
 */
namespace Zelk.LocalServer;

/// <summary>Draws the prizes of the lucky cards, and pays them once the player has turned them all.</summary>
internal sealed class LuckyCards(ServerContext server) : IServerFeature
{
    private const int Picks = 3;

    private static readonly Prize[] Deck =
    [
        new(Gold: 50), new(Gold: 75), new(Gold: 100), new(Gold: 150), new(Gold: 300),
        new(Tickets: 1), new(Tickets: 2),
        new(Gold: 100, Tickets: 1), new(Gold: 200, Tickets: 2),
    ];

    public void Register()
    {
        server.Routes.Post<GetMagicCardRequestBody>(RequestType.MagicCardsData, (call, _) => Draw(call.Account));
        server.Routes.Post<GetMagicCardRequestBody>(RequestType.MagicCardsOpened, (call, _) => Pay(call.Account));
    }

    private object Draw(Account account)
    {
        if (!FreeOffer.LuckyCards.IsReady(account, server.Now))
            return ServerResponse.Forbidden;

        // Sorting by random keys shuffles the deck, so the three picks are three different entries
        // of it.
        account.Store.LuckyPrizes ??= [.. Deck.OrderBy(_ => server.Random.Next()).Take(Picks)];
        return account.Store.LuckyPrizes.ConvertAll(
            prize => prize.Parts.Select(part => new GetMagicCardResponseBody { type = part.Type, value = part.Value }).ToList());
    }

    private object Pay(Account account)
    {
        if (account.Store.LuckyPrizes is not { } prizes)
            return ServerResponse.Forbidden;

        // Emptied before the payout, so a repeated request finds no draw and ends in Forbidden.
        account.Store.LuckyPrizes = null;
        FreeOffer.LuckyCards.StartCooldown(account, server.Now);
        prizes.ForEach(account.Earn);
        return new MagicCardOpenedResponseBody { success = true };
    }
}
