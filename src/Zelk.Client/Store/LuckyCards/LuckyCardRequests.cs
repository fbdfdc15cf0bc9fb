namespace Zelk.Client.Store;

/// <summary>The two requests of the lucky cards. The cards wait for their answers, however late these come.</summary>
public sealed class LuckyCardRequests(NetworkService networkService, UserService userService)
{
    public void FetchPrizes(Action<List<List<GetMagicCardResponseBody>>> onAnswer, Action? onFail = null) =>
        Send(RequestType.MagicCardsData, onAnswer, onFail);

    public void ReportOpened(Action<MagicCardOpenedResponseBody> onAnswer, Action onFail) =>
        Send(RequestType.MagicCardsOpened, onAnswer, onFail);

    private void Send<TAnswer>(RequestType type, Action<TAnswer> onAnswer, Action? onFail)
        where TAnswer : class, new()
    {
        var body = new GetMagicCardRequestBody { userId = userService.UserId, jwt = userService.AuthData.jwt };
        networkService.Post(type, body, onAnswer, (_, _) => onFail?.Invoke());
    }
}
