using System.Diagnostics;

namespace Zelk.Tools;

/// <summary>The lengths of a run of frames, in milliseconds.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _lengths = [];

    public double Median => Percentile(50);

    public double Longest => _lengths.Max();

    public void Add(TimeSpan length) => _lengths.Add(length.TotalMilliseconds);

    /// <summary>Times frame after frame while a condition holds. Looking at the condition is not part of a frame.</summary>
    public FrameTimes Record(Action frame, Func<bool> goesOn)
    {
        while (goesOn())
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            Add(Stopwatch.GetElapsedTime(start));
        }

        return this;
    }

    /// <summary>Times up to a number of frames, while a condition holds.</summary>
    public FrameTimes Record(Action frame, int count, Func<bool> goesOn)
    {
        var left = count;
        return Record(frame, () => left-- > 0 && goesOn());
    }

    public double Percentile(int percent) => _lengths.Order().ElementAt((int)Math.Ceiling(_lengths.Count * percent / 100.0) - 1);
}
