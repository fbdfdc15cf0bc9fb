namespace Zelk.LocalServer.Events;

/// <summary>One run of something that comes round again. Runs are numbered by the calendar, so none is stored.</summary>
internal sealed record Season(int Number, DateTimeOffset Start, DateTimeOffset End)
{
    private const int MonthsInYear = 12;
    private static readonly DateTimeOffset FirstMonday = new(1970, 1, 5, 0, 0, 0, TimeSpan.Zero);

    public static Season OfDays(int days, int number) =>
        new(number, FirstMonday.AddDays(days * number), FirstMonday.AddDays(days * (number + 1)));

    public static Season OfDays(int days, DateTimeOffset now) => OfDays(days, (now - FirstMonday).Days / days);

    public static Season OfMonth(int number)
    {
        var start = new DateTimeOffset(number / MonthsInYear, (number % MonthsInYear) + 1, 1, 0, 0, 0, TimeSpan.Zero);
        return new Season(number, start, start.AddMonths(1));
    }

    public static Season OfMonth(DateTimeOffset now) => OfMonth((now.Year * MonthsInYear) + now.Month - 1);

    public bool IsRunning(DateTimeOffset now) => Start <= now && now < End;

    /// <summary>How much of the season has passed, from 0 to 1.</summary>
    public double ShareGone(DateTimeOffset now) => Math.Clamp((now - Start) / (End - Start), 0, 1);

    /// <summary>How well a computer player does in this season, from 0 to 1; the same after every restart.</summary>
    public double FormOf(Account computer)
    {
        const double goldenRatio = 1.618033988749895;
        return (double)computer.Id * (Number + computer.Id) * goldenRatio % 1;
    }
}
