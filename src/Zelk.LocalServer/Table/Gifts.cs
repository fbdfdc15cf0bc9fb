/*
 * Lists the gifts and passes a bought one on to the table. Both routes read the same Catalogue:
 * the list gives each gift its id, and an order names that id together with the opponent's user
 * id. The sender must be in a room, and both players there are told of the gift.
 */
namespace Zelk.LocalServer;

/// <summary>The gifts that a player can buy for the opponent with tickets.</summary>
internal sealed class Gifts(ServerContext server) : IServerFeature
{
    // The client picks a gift's sound by its name.
    private static readonly Gift[] Catalogue =
    [
        new("Coffee", Tickets: 0),
        new("Piva", Tickets: 1),
        new("Turtle", Tickets: 1),
        new("Roses", Tickets: 2),
        new("Nal", Tickets: 3),
        new("Taburetka", Tickets: 5),
        new("Lips", Tickets: 0, IsForVip: true),
        new("Tzbex", Tickets: 0, IsForVip: true),
    ];

    public void Register()
    {
        server.Routes.Get(RequestType.GiftList, _ => Catalogue.Select(EntryOf).ToList());
        server.Routes.Post<PostGiftSendRequestBody>(
            RequestType.GiftSend, (call, order) => new PostGiftSendResponseBody { success = TrySend(call.Account, order) });
    }

    private GetGiftListResponseBody EntryOf(Gift gift, int index) => new()
    {
        _id = gift.Id,
        id = index + 1,
        name = gift.Name,
        picture = server.Pictures.UrlOf($"gifts/{gift.Id}"),
        price = gift.Tickets,
        priceType = CurrencyNames.Ticket,
        forVip = gift.IsForVip,
        enabled = true,
    };

    private bool TrySend(Account sender, PostGiftSendRequestBody order)
    {
        // Payment stands last because || stops at the first failure, so an order that fails
        // another check never reaches TryPay. Single demands exactly one other player in the room.
        if (Array.Find(Catalogue, gift => gift.Id == order.giftId) is not { } gift
            || server.Rooms.Of(sender.Id) is not { } room
            || room.Players.Single(player => player != sender).Id != order.to
            || (gift.IsForVip && !sender.IsVip(server.Now))
            || !sender.TryPay(new Price(Tickets: gift.Tickets)))
        {
            return false;
        }

        room.SendToBoth(WebSocketEvents.SendGift, new GiftsSocketData { gift = new() { [order.to] = gift.Id } });
        return true;
    }

    private sealed record Gift(string Name, int Tickets, bool IsForVip = false)
    {
        /// <summary>
        /// The name in lower case, such as "coffee". Orders and picture paths both use it, so
        /// renaming a gift changes them too.
        /// </summary>
        public string Id => Name.ToLowerInvariant();
    }
}
