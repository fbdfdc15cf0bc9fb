namespace Zelk.Engine;

/// <summary>
/// Draws each kind of stroke once, to be wiped off unseen. OpenGL compiles a program the first time that it meets a kind, which
/// takes longer than a frame: better one by one under the loading screen than while a popup opens.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    private static readonly Plate Prop = new(SKColors.White);
    private static readonly SKRect Small = SKRect.Create(-100, -100, 200, 200);
    private static readonly SKRect Large = SKRect.Create(-200, -200, 400, 400);

    private static readonly Action<Painter>[] Clips =
        [_ => { }, painter => painter.PushClip(Small), painter => painter.PushWedgeClip(Large, 100)];

    private static readonly Action<Painter>[] Inks =
        [painter => painter.DrawSprite(Prop, Large, SKColors.White), painter => painter.FillRect(Large, SKColors.Black)];

    private readonly Painter _painter = new();

    private readonly Queue<(Action<Painter> Clip, Action<Painter> Ink, Matrix3x2 Pose, float Alpha)> _acts = new(
        from clip in Clips
        from ink in Inks
        from pose in new[] { Matrix3x2.Identity, Matrix3x2.CreateScale(0.7f), Matrix3x2.CreateRotation(1) }
        from alpha in new[] { 1, 0.5f }
        select (clip, ink, pose, alpha));

    /// <summary>False when all have been drawn.</summary>
    public bool DrawNext(SKCanvas canvas, Viewport viewport)
    {
        if (!_acts.TryDequeue(out var act))
            return false;

        var corner = _painter.Begin(canvas, viewport).Matrix;
        var pose = act.Pose * Matrix3x2.CreateTranslation(Large.Width, -Large.Height) * corner;
        _painter.Pen = new Pen(pose, act.Alpha, Grey: false);
        act.Clip(_painter);
        act.Ink(_painter);
        _painter.End(canvas, viewport);
        return true;
    }

    public void Dispose() => _painter.Dispose();
}
