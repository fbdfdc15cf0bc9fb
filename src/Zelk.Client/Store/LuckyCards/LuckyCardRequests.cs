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
        var isSettled = false;
        var body = new GetMagicCardRequestBody { userId = userService.UserId, jwt = userService.AuthData.jwt };
        networkService.Post<TAnswer>(type, body, answer => Settle(() => onAnswer(answer)), (_, _) => Settle(onFail));
        mainThread.Run(async () =>
        {
            await mainThread.Wait(Patience);
            Settle(onFail);
        });

        void Settle(Action? outcome)
        {
            if (isSettled)
                return;

            isSettled = true;
            outcome?.Invoke();
        }
    }
}
