/*
 * Draws small scenes and checks the pixels, or whether a sprite was painted at all, to show that
 * the renderer's shortcuts leave the picture unchanged. These are a backdrop reused between
 * frames, skipping what a full cover hides, and drawing copies of a sprite in one call. Flock and
 * Shape expose the painter's copies and triangles to the tests, and Stripes has fine lines and
 * remembers being painted. Positions count from the middle with y upwards, except inside Shape.
 */
namespace Zelk.Engine.Tests;

public sealed class CompositingTests : TestStage
{
    private static readonly Viewport Viewport = new(360, 640);

    [Fact]
    public void Frames_that_reuse_their_backdrop_look_like_frames_drawn_afresh()
    {
        var card = new Image(new Plate(SKColors.White) { Radius = 40 }).Sized(400);
        var dimmer = new Fill(SKColors.Black.WithOpacity(0.5f));
        var spark = new Fill(SKColors.Yellow.WithOpacity(0.7f)).Sized(200);
        var window = new Node().Sized(600).Clipped().With(card, spark);
        var speck = new Fill(SKColors.Red.WithOpacity(0.5f)).Sized(100);
        var flock = new Flock(new Plate(SKColors.White), new Vector2(60), [new(Vector2.Zero, 0, Vector2.One, 1)]);
        var wedge = new Shape([new(0, 0), new(500, 0), new(0, 500)], [SKColors.Red, SKColors.Yellow.WithAlpha(0), SKColors.Cyan]);
        Root.With(new Image(new Plate(SKColors.Green, SKColors.Blue)), wedge, window, flock, dimmer, speck);
        // The changes are not undone: each starts from the scene that its predecessors left.
        // Destroy comes last, as nothing brings the dimmer back.
        Action<int>[] changes =
        [
            _ => { },
            frame => speck.At(10 * frame, 0),
            frame => spark.At(20 * frame, 0).Turned(frame),
            _ => card.Tint = SKColors.Gray,
            frame => (spark.Active, speck.Alpha) = (frame % 3 == 0, frame / 30f),
            frame => window.At(0, 4 * frame),
            frame => flock.Copies[0] = flock.Copies[0] with { Alpha = 1 - (frame / 30f) },
            frame => wedge.Turned(12 * frame),
            _ => dimmer.Destroy(),
        ];

        using var surface = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));
        foreach (var change in changes)
        {
            // Only the last of the 30 frames is compared, but it builds on what the earlier ones
            // left behind on the same surface.
            for (var frame = 0; frame < 30; frame++)
            {
                change(frame);
                Pass();
                Stage.Draw(surface.Canvas, Viewport);
            }

            // A new surface has no backdrop to reuse, so this single frame is the reference, to be
            // matched byte for byte.
            using var fresh = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));
            Stage.Draw(fresh.Canvas, Viewport);
            Assert.True(
                PixelsOf(fresh).SequenceEqual(PixelsOf(surface)), $"Change {Array.IndexOf(changes, change)} left a trace.");

            // The other surface has cost the stage its backdrop, and the next change must meet one.
            for (var frame = 0; frame < 30; frame++)
                Stage.Draw(surface.Canvas, Viewport);
        }
    }

    /// <summary>
    /// Only a square, opaque, unclipped cover spares the stripes. The rounded and the clipped cover
    /// would still hide a sprite of 100 units in the middle, so the rule goes by the cover as a
    /// whole and not by what lies behind it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, false)]
    [InlineData(200, 1, false, true)]
    [InlineData(0, 0.9f, false, true)]
    [InlineData(0, 1, true, true)]
    public void What_a_full_picture_hides_is_not_even_painted(float cornerRadius, float alpha, bool clipped, bool painted)
    {
        var behind = new Stripes();
        var cover = new Image(new Plate(SKColors.Green) { Radius = cornerRadius }).Sized(1440, 2560).Faded(alpha);
        Root.With(new Image(behind).Sized(100), new Node { Clips = clipped }.Sized(500).With(cover));

        Draw();

        Assert.Equal(painted, behind.WasPainted);
    }

    [Fact]
    public void A_clip_cuts_where_the_parent_ends_whatever_was_drawn_before_it()
    {
        var window = new Node().Sized(400).Clipped().With(new Fill(SKColors.Red).Sized(800));
        Root.With(new Fill(SKColors.Blue).Sized(100).At(-400, 800).Turned(30).Scaled(2), window);

        var colorAt = Draw();

        // The window reaches 200 units from the middle, so 180 is inside and 220 outside, though
        // the red fill itself reaches 400. The transform of the blue fill, drawn first, must not
        // carry over to the clip.
        Assert.Equal(
            [SKColors.Red, SKColors.Red, SKColors.Black, SKColors.Black],
            new[] { (180, 0), (0, -180), (220, 0), (0, 220) }.Select(at => colorAt(Middle + new Vector2(at.Item1, at.Item2))));
    }

    [Fact]
    public void An_enlarged_picture_stays_sharp()
    {
        Root.Add(new Image(new Stripes()).Sized(160).Scaled(2));

        var colorAt = Draw();

        // Doubled, the stripes are 4 units white and 4 black, and a white one starts at the
        // middle, since 160 / 2 is a multiple of 4. The points 2 and 6 are their centres;
        // enlarging a picture painted at its own size would blur them to grey.
        Assert.Equal([SKColors.White, SKColors.Black], new[] { 2, 6 }.Select(x => colorAt(Middle + new Vector2(x, 0))));
    }

    /// <summary>
    /// Half of 255 rounds to 128. Greyed, red keeps about 0.3 of its 255 on all three channels,
    /// hence 76.
    /// </summary>
    [Theory]
    [InlineData(1, false, 255, 0, 0)]
    [InlineData(0.5f, false, 128, 0, 0)]
    [InlineData(1, true, 76, 76, 76)]
    public void Triangles_take_their_corners_colours_and_the_nodes_fading_and_grey(
        float alpha, bool greyed, byte red, byte green, byte blue)
    {
        var corners = new Vector2[] { new(-600, -600), new(600, -600), new(0, 600) };
        Root.Add(new Node { Greyed = greyed }.Faded(alpha).With(new Shape(corners, [SKColors.Red, SKColors.Red, SKColors.Red])));

        var colorAt = Draw();

        var (middle, uncovered) = (colorAt(Middle), colorAt(Middle + new Vector2(0, 640)));
        Assert.InRange(Distance(middle, new SKColor(red, green, blue)), 0, 2);
        Assert.Equal(SKColors.Black, uncovered);
    }

    private static byte[] PixelsOf(SKSurface surface) => surface.PeekPixels().GetPixelSpan().ToArray();

    /// <summary>Lines that are half a pixel wide in a test's drawing.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Copies_of_a_sprite_look_like_the_images_that_they_stand_for(bool greyed)
    {
        var sprite = new Plate(SKColors.White, SKColors.Orange) { Radius = 20 };
        var size = new Vector2(200, 120);
        SpriteCopy[] copies =
        [
            new(new Vector2(-300, 500), 0, Vector2.One, 1),
            new(new Vector2(200, 300), 30, new Vector2(1.5f, -0.5f), 0.5f),
            new(new Vector2(-200, -400), -70, new Vector2(0.8f), 1) { Tint = SKColors.Red },
            new(new Vector2(300, -300), 0, Vector2.One, 0.001f),
            new(new Vector2(0, -700), 0, new Vector2(0, 1), 1),
        ];
        // Each image repeats the values of one copy. The last two copies leave nothing to see: one
        // is almost transparent, the other has no width.
        var images = copies.Select(copy => new Image(sprite) { Tint = copy.Tint, Scale = copy.Scale }
            .Sized(size.X, size.Y).At(copy.Position.X, copy.Position.Y).Turned(copy.Rotation).Faded(copy.Alpha));

        var asImages = Photograph(new Node { Greyed = greyed }.With([.. images]));
        var asCopies = Photograph(new Flock(sprite, size, copies) { Greyed = greyed });

        // Smoothed edges may differ a little: 360 x 640 / 500 allows 460 pixels. The count of lit
        // pixels, held to 1 percent, catches copies that come out larger or smaller overall.
        var differing = asImages.Zip(asCopies).Count(pair => Distance(pair.First, pair.Second) > 24);
        Assert.InRange(differing, 0, asImages.Length / 500);
        var lit = asImages.Count(pixel => pixel != SKColors.Black);
        Assert.InRange(asCopies.Count(pixel => pixel != SKColors.Black), lit * 0.99, lit * 1.01);
    }

    /// <summary>
    /// The largest difference in any one channel; alpha is left out.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));

    private SKColor[] Photograph(Node node)
    {
        Root.Add(node);
        using var bitmap = new SKBitmap(360, 640);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            Stage.Draw(canvas, new Viewport(bitmap.Width, bitmap.Height));
        }

        // Removed so that the next photograph does not show this node as well.
        node.Destroy();
        Pass();
        return bitmap.Pixels;
    }

    private sealed class Flock(Sprite sprite, Vector2 size, SpriteCopy[] copies) : Node
    {
        /// <summary>
        /// The very array given to the constructor, so writing an element changes what the next
        /// Draw shows without a call to any setter of the node.
        /// </summary>
        public SpriteCopy[] Copies { get; } = copies;

        protected override void Draw(Painter painter) => painter.DrawCopies(sprite, size, Copies);
    }

    /// <summary>Triangles in the node's drawing space, where y points down.</summary>
    private sealed class Shape(Vector2[] corners, SKColor[] colors) : Node
    {
        protected override void Draw(Painter painter) => painter.FillTriangles(corners, colors);
    }

    private sealed class Stripes : Sprite
    {
        public bool WasPainted { get; private set; }

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            WasPainted = true;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            for (var x = 0; x < size.Width; x += 4)
                canvas.DrawRect(x, 0, 2, size.Height, paint);
        }
    }
}
