using System.Net;

namespace Zelk.LocalServer;

/// <summary>What the answers of several features have in common.</summary>
internal static class Answers
{
    public const string Success = "success";

    /// <summary>Fills an envelope as that of a request that went well.</summary>
    public static TAnswer With<TAnswer, TData>(this TAnswer answer, TData? data)
        where TAnswer : ResponseEnvelope<TData>
        where TData : class
    {
        (answer.status, answer.statusCode, answer.data) = (Success, (int)HttpStatusCode.OK, data);
        return answer;
    }

    public static PostStatusCodeSuccess Outcome(bool success, int status = 0) => new PostStatusCodeSuccess()
        .With(new SuccessData { success = success, status = status, maxFriendsCount = Friendships.MaxFriends });

    /// <summary>Answers a POST with whether its work could be done.</summary>
    public static void Attempt<TBody>(this Routes routes, RequestType type, Func<Account, TBody, bool> work)
        where TBody : class =>
        routes.Post<TBody>(type, (call, body) => Outcome(work(call.Account, body)));

    /// <summary>Pays a pending record and takes it off its list, so that a second claim finds nothing.</summary>
    public static object Claim<T>(this Account account, List<T> pending, string? id, object answer)
        where T : class, IClaimable
    {
        if (pending.Find(record => record.Id == id) is not { } claimed)
            return ServerResponse.NotFound;

        pending.Remove(claimed);
        account.Earn(claimed.Prize);
        return answer;
    }
}
