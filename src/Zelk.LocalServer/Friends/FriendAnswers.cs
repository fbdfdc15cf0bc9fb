using System.Net;

namespace Zelk.LocalServer;

/// <summary>Wraps the answers of the friend requests.</summary>
internal static class FriendAnswers
{
    public static TAnswer Ok<TAnswer, TData>(TData? data)
        where TAnswer : ResponseEnvelope<TData>, new()
        where TData : class => new() { status = "success", statusCode = (int)HttpStatusCode.OK, data = data };

    public static PostStatusCodeSuccess Outcome(bool success, int status = 0) => Ok<PostStatusCodeSuccess, SuccessData>(
        new() { success = success, status = status, maxFriendsCount = Friendships.MaxFriends });

    /// <summary>Answers a POST with whether its work could be done.</summary>
    public static void Attempt<TBody>(this Routes routes, RequestType type, Func<Account, TBody, bool> work)
        where TBody : class =>
        routes.Post<TBody>(type, (call, body) => Outcome(work(call.Account, body)));
}
