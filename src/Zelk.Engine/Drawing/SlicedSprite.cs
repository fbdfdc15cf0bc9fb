/*
 * Paints the whole picture nine times at its native size, each time clipped to one cell of a three
 * by three grid and stretched from that cell's native place to its target.
 */
namespace Zelk.Engine;

/// <summary>A picture in nine pieces, of which only the edges and the middle stretch.</summary>
internal sealed class SlicedSprite(Sprite whole, float border) : Sprite
{
    public override string Name => whole.Name;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var native = new SKSize(whole.NativeSize.X, whole.NativeSize.Y);
        for (var piece = 0; piece < 9; piece++)
        {
            var (from, to) = (Piece(native, piece), Piece(size, piece));
            canvas.Save();
            canvas.ClipRect(to);
            // Points pass through these in reverse: to the origin, scaled, then to the target.
            canvas.Translate(to.Left, to.Top);
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            canvas.Translate(-from.Left, -from.Top);
            whole.Paint(canvas, native);
            canvas.Restore();
        }
    }

    private SKRect Piece(SKSize size, int index)
    {
        var (row, column) = Math.DivRem(index, 3);
        return new SKRect(Cut(size.Width, column), Cut(size.Height, row), Cut(size.Width, column + 1), Cut(size.Height, row + 1));
    }

    /// <summary>
    /// With a border of 20, a length of 100 is cut at 0, 20, 80 and 100; a length of 30 at 0, 15,
    /// 15 and 30, leaving no middle.
    /// </summary>
    private float Cut(float length, int index) => index switch
    {
        0 => 0,
        1 => Math.Min(border, length / 2),
        2 => Math.Max(length - border, length / 2),
        _ => length,
    };
}
