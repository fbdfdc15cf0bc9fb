namespace Zelk.Client.Store;

/// <summary>The two requests of the lucky cards. The cards cover the screen, so a late answer counts as none.</summary>
public sealed class LuckyCardRequests(NetworkService networkService, UserService userService, MainThread mainThread)
{
    private const float Patience = 10;

    public void FetchPrizes(Action<List<List<GetMagicCardResponseBody>>> onAnswer, Action? onFail = null) =>
        Send(RequestType.MagicCardsData, onAnswer, onFail);

    public void ReportOpened(Action<MagicCardOpenedResponseBody> onAnswer, Action onFail) =>
        Send(RequestType.MagicCardsOpened, onAnswer, onFail);

    private void Send<TAnswer>(RequestType type, Action<TAnswer> onAnswer, Action? onFail)
        where TAnswer : class, new()
    {
        var deadline = new Deadline(mainThread, Patience, onFail);
        var body = new GetMagicCardRequestBody { userId = userService.UserId, jwt = userService.AuthData.jwt };
        networkService.Post(type, body, deadline.InTime(onAnswer), (_, _) => deadline.Expire());
    }
}
