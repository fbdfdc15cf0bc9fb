namespace Zelk.Client.Framework;

public static class ServerDates
{
    /// <summary>The whole seconds until a date, negative once it has passed. A date without a zone is taken as UTC.</summary>
    public static long SecondsUntil(this TimeProvider clock, DateTime date) =>
        clock.SecondsUntil(new DateTimeOffset(date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : date, TimeSpan.Zero));

    public static long SecondsUntil(this TimeProvider clock, DateTimeOffset date) =>
        date.ToUnixTimeSeconds() - clock.GetUtcNow().ToUnixTimeSeconds();
}
