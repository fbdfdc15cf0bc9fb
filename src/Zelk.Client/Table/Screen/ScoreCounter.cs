namespace Zelk.Client.Table;

/// <summary>A figure that counts from its previous value to the new one.</summary>
public sealed class ScoreCounter(TextStyle style) : Text(style, "0")
{
    private int _previous;
    private Sequence? _counting;

    public void SetAtOnce(int points)
    {
        _counting?.Stop();
        (_previous, Value) = (points, $"{points}");
    }

    public void CountTo(int points, float duration)
    {
        var from = _previous;
        SetAtOnce(points);
        _counting = Run(() => Utils.SmoothNumberChange(Scene.MainThread, from, points, duration, shown => Value = $"{shown}"));
    }
}
