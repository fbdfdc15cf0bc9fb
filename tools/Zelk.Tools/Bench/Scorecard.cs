namespace Zelk.Tools;

/// <summary>Prints figures as the rows of a table.</summary>
internal sealed class Scorecard
{
    public bool IsAllMet { get; private set; } = true;

    /// <summary>A figure without a target of its own, which explains others.</summary>
    public static void Note(string what, double value, string unit) => Console.WriteLine(Row(what, value, unit));

    public void AtMost(double target, string what, double value, string unit)
    {
        var isMet = value <= target;
        IsAllMet &= isMet;
        Console.WriteLine($"{Row(what, value, unit)} at most {target,4} {unit,-3} {(isMet ? "met" : "MISSED")}");
    }

    private static string Row(string what, double value, string unit) => $"{what,-62} {value,8:0.00} {unit,-4}";
}
