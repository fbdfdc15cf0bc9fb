namespace Zelk.LocalServer.Events;

/// <summary>What the answers of the events have in common.</summary>
internal static class Answers
{
    public const string Success = "success";

    public static TAnswer With<TAnswer, TData>(this TAnswer answer, TData data)
        where TAnswer : ResponseEnvelope<TData>
        where TData : class
    {
        (answer.status, answer.statusCode, answer.data) = (Success, 200, data);
        return answer;
    }

    /// <summary>Takes a pending record off its list, so that whatever it pays is paid once.</summary>
    public static T? Claim<T>(this List<T> pending, Predicate<T> match) where T : class =>
        pending.Find(match) is { } record && pending.Remove(record) ? record : null;
}
