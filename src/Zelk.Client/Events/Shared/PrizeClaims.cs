namespace Zelk.Client.Events;

/// <summary>Claims prizes whose gold the client counts by itself, so that no claim leaves the counter wrong.</summary>
public sealed class PrizeClaims(NetworkService network, UserService user, ILog log)
{
    public void ClaimTask(int taskId, Action? onPaid, Action onUnpaid) => Send<ClaimPrizeResponseBody>(
        RequestType.claimPrize,
        new ClaimPrizeRequestBody { taskId = taskId, jwt = user.AuthData.jwt },
        onPaid,
        onUnpaid,
        (status, reason) => log.Error($"Claim failed {status} {TokenMask.Apply(reason)}"));

    public void ClaimBoardPrize(string? popupId, Action onUnpaid) => Send<LeaderboardClaimRewardResponseBody>(
        RequestType.PostLeaderboardClaimReward, new PostLeaderboardClaimReward { popupId = popupId }, onPaid: null, onUnpaid);

    /// <summary>Adds gold that is about to be claimed, and gives the means of taking it back.</summary>
    public Action Advance(int gold)
    {
        user.UpdateUserCoins(gold, append: true);
        var balances = user.CoinsSetCount;
        return () =>
        {
            // A balance from the server since the press holds only what the server has paid.
            if (user.CoinsSetCount == balances)
                user.UpdateUserCoins(-gold, append: true);
        };
    }

    public void RefreshBalances() => network.RefreshBalances(user);

    /// <summary>A claim may be answered however late; only a failed one counts as unpaid.</summary>
    private void Send<TAnswer>(
        RequestType type, object body, Action? onPaid, Action onUnpaid, Action<int, string>? onError = null)
        where TAnswer : class, new() =>
        network.Post<TAnswer>(type, body, _ => onPaid?.Invoke(), (status, reason) =>
        {
            onError?.Invoke(status, reason);
            onUnpaid();
        });
}
