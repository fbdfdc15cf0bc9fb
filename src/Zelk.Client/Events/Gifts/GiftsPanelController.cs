/*
 * Connects the gifts sheet to the table's data and to the server. Lists from GamePlayService are
 * turned into the panel's own records and raised through SetGifts. A chosen gift is checked
 * against the player's tickets, posted for the current opponent, and the panel closes.
 */
namespace Zelk.Client.Events;

/// <summary>Lists the gifts and sends the chosen one to the opponent, if the player has the tickets.</summary>
public sealed class GiftsPanelController(
    NetworkService network,
    UserService userService,
    GamePlayService gamePlay,
    PanelsManager panels,
    PopupsManager popups) : Controller
{
    public Notice<IReadOnlyList<GiftsPanel.DataContainer>> SetGifts { get; } = new();

    public void Initialize() => Listen(gamePlay.GiftsData, UpdateGiftList);

    public void EnableDimmer() => panels.EnableDimmer();

    public void DisableDimmer() => panels.DisableDimmer();

    public bool IsVip() => userService.AuthData.vip;

    public void SendGift(string? id, int price)
    {
        // Having exactly the price is enough: with 10 tickets a gift for 10 goes out, and one for
        // 11 opens the popup while the panel stays open.
        if (userService.TicketsInt < price)
        {
            popups.ShowNotEnough(Currency.Ticket, ScreenState.Gameplay);
            return;
        }

        var gift = new PostGiftSendRequestBody { userId = userService.UserId, giftId = id, to = gamePlay._opponentId };
        // The answer is not used, and the panel closes without waiting for it.
        network.Post<PostGiftSendResponseBody>(RequestType.GiftSend, gift, _ => { });
        panels.HidePanel<GiftsPanel>();
    }

    public void UpdateGiftList(List<GetGiftListResponseBody> gifts) => SetGifts.Raise(gifts.ConvertAll(RecordOf));

    private static GiftsPanel.DataContainer RecordOf(GetGiftListResponseBody gift) => new()
    {
        id = gift._id,
        name = gift.name,
        url = gift.picture,
        price = gift.price,
        enabled = gift.enabled,
        isVip = gift.forVip,
    };
}
