namespace Zelk.Client.Events;

/// <summary>Claims prizes whose gold the client counts by itself, so that no claim leaves the counter wrong.</summary>
public sealed class PrizeClaims(NetworkService network, UserService user, MainThread mainThread, ILog log)
{
    private const float Patience = 10;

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
        return () => user.UpdateUserCoins(-gold, append: true);
    }

    public void RefreshBalances() => network.RefreshBalances(user);

    /// <summary>Without an answer in time the prize counts as unpaid, until the server's balance tells.</summary>
    private void Send<TAnswer>(
        RequestType type, object body, Action? onPaid, Action onUnpaid, Action<int, string>? onError = null)
        where TAnswer : class, new()
    {
        var deadline = new Deadline(mainThread, Patience, onUnpaid + RefreshBalances);
        network.Post<TAnswer>(type, body, _ => (deadline.TryMeet() ? onPaid : RefreshBalances)?.Invoke(), (status, reason) =>
        {
            onError?.Invoke(status, reason);
            if (deadline.TryMeet())
                onUnpaid();
        });
    }
}
