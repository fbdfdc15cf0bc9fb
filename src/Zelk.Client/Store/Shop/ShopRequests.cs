namespace Zelk.Client.Store;

public static class ShopRequests
{
    /// <summary>Asks for the shop in the player's language, and publishes the answer as the store data.</summary>
    public static void FetchShop(
        this NetworkService networkService, UserService userService, Action<int, string>? onError = null) =>
        networkService.GetQuery<List<ShopResponseBody>>(
            RequestType.Shop, $"?lang={userService.Language}", userService.SetStoreData, onError);
}
