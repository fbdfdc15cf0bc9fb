using System.Xml;
using Svg.Skia;

namespace Zelk.Engine;

/// <summary>An SVG file. Its drawing is read on first use, by whichever thread needs it first.</summary>
internal sealed class VectorSprite : Sprite
{
    private readonly Lazy<SKPicture> _picture;

    public VectorSprite(string name, string path)
    {
        Name = name;
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        NativeSize = new Vector2(float.Parse(reader["width"] ?? ""), float.Parse(reader["height"] ?? ""));
        _picture = new Lazy<SKPicture>(() => Read(path));
    }

    public override string Name { get; }

    public override Vector2 NativeSize { get; }

    public void Preload() => _ = _picture.Value;

    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.DrawPicture(_picture.Value, SKMatrix.CreateScale(size.Width / NativeSize.X, size.Height / NativeSize.Y));

    // Recording it again keeps the drawing alone, and lets the much larger document model go.
    private SKPicture Read(string path)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(NativeSize.X, NativeSize.Y));
        svg.Load(path)?.Playback(canvas);
        return recorder.EndRecording();
    }
}
