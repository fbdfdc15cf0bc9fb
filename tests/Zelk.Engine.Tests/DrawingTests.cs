/*
 * Checks how images and texts look by reading colours from a drawing, and how texts are laid out
 * by comparing their sizes. A pixel test adds nodes to the root, calls Draw and probes the
 * function it returns at points around the middle, with y upwards. Texts that are only measured
 * through Extent need no place in the scene; the others get a Pass before their sizes are read.
 */
namespace Zelk.Engine.Tests;

public sealed class DrawingTests : TestStage
{
    private static readonly Plate White = new(SKColors.White);

    /// <summary>
    /// The four characters stand for top left, top right, bottom left and bottom right. Clockwise
    /// starts at the top, so half of it fills the right side, .#.#.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.LeftToRight, "#.#.")]
    [InlineData(FillMethod.BottomToTop, "..##")]
    [InlineData(FillMethod.Clockwise, ".#.#")]
    [InlineData(FillMethod.CounterClockwise, "#.#.")]
    public void A_half_filled_image_shows_the_right_quarters(FillMethod method, string quarters)
    {
        Root.Add(new Image(White) { FillMethod = method, FillAmount = 0.5f }.Sized(400));
        var colorAt = Draw();

        Vector2[] points = [new(-100, 100), new(100, 100), new(-100, -100), new(100, -100)];
        Assert.Equal(quarters, string.Concat(points.Select(point => colorAt(Middle + point) == SKColors.White ? '#' : '.')));
    }

    [Fact]
    public void Tint_grey_and_group_alpha_reach_the_pixels()
    {
        var tinted = Root.Add(new Image(White) { Tint = SKColors.Red }.Sized(100).At(-200, 300));
        var greyed = Root.Add(new Node { Greyed = true }).Add(new Image(new Plate(SKColors.Red)) { Tint = SKColors.Yellow }.Sized(100));
        var faded = Root.Add(new Node().Faded(0.5f)).Add(new Image(White).Sized(100).At(200, 0).Faded(0.5f));
        var colorAt = Draw();

        Assert.Equal(SKColors.Red, colorAt(tinted.WorldCenter));
        // Red tinted yellow is still pure red, so equal red and blue can only come from the
        // greying.
        Assert.True(colorAt(greyed.WorldCenter) is { Red: > 0 } grey && grey.Red == grey.Blue);
        // The node's fading and its parent's multiply: 0.5 x 0.5 x 255 is about 64 on black.
        Assert.InRange(colorAt(faded.WorldCenter).Red, 62, 65);
    }

    [Fact]
    public void A_sliced_picture_keeps_its_border_when_it_stretches()
    {
        var framed = new Plate(SKColors.White) { Border = (10, SKColors.Red, SKColors.Red) };
        Root.Add(new Image(BitmapSprite.Decode(framed.ToPng(60, 60))?.Sliced(20)).Sized(1200, 200));
        var colorAt = Draw();

        // The left edge is at -600. Plain stretching by 1200 / 60 = 20 would widen the border from
        // 10 to 200 units, and the point 30 units in would be red, not white.
        Assert.Equal(SKColors.Red, colorAt(Middle + new Vector2(-598, 0)));
        Assert.Equal(SKColors.White, colorAt(Middle + new Vector2(-570, 0)));
    }

    [Fact]
    public void Text_wraps_then_shrinks_and_is_cut_only_as_a_last_resort()
    {
        const string Words = "Latin кириллица հայերեն";
        var natural = Root.Add(new Text(Style, Words).Wide(0));
        var wrapped = Root.Add(new Text(Style.Wrapping, Words).Wide(400));
        var shrunk = Root.Add(new Text(Style, Words).Wide(600));
        var cut = Root.Add(new Text(Style, Words).Wide(200));
        Pass();

        Assert.InRange(natural.Size.X, 700, 900);
        // No two of the words fit into 400, so each takes a line of its own.
        Assert.Equal(3 * natural.Size.Y, wrapped.Size.Y);
        // Shrinking is enough for a width of 600; at 200 the text is too wide even at its smallest
        // size.
        Assert.Equal([false, false, true], new[] { wrapped, shrunk, cut }.Select(text => text.IsCut));
        Assert.All([wrapped, shrunk, cut], text => Assert.InRange(text.Extent.X, 1, text.Size.X + 1));
    }

    [Theory]
    [InlineData("😄", 36)]
    [InlineData("😄", 200)]
    [InlineData("🃏", 60)]
    [InlineData("♥️", 120)]
    public void An_emoji_is_drawn_in_colour_at_any_size_also_with_an_outline_and_a_shadow(string emoji, float size)
    {
        var plain = Root.Add(new Text(Style with { Size = size }, emoji).Wide(0).At(-300, 0));
        // Outline and shadow are grey and black, so they cannot make HasColour true by themselves.
        var framed = Style with { Size = size, Outline = (6, SKColors.DimGray), Shadow = (8, SKColors.Black) };
        var dressed = Root.Add(new Text(framed, emoji).Wide(0).At(300, 0));
        Pass();
        var colorAt = Draw();

        Assert.All([plain, dressed], text => Assert.True(HasColour(text, colorAt), $"{emoji} at {size} has no colour"));
    }

    [Theory]
    [InlineData("👍🏽", "👍")]
    [InlineData("😄\uFE0F", "😄")]
    [InlineData("👨\u200D👩\u200D👧", "👨👩👧")]
    [InlineData("a\u200Db", "ab")]
    public void Joiners_selectors_and_skin_tones_take_no_room_of_their_own(string sequence, string shown)
    {
        float Width(string value) => new Text(Style, value).Wide(0).Extent.X;

        Assert.Equal(Width(shown), Width(sequence));
    }

    [Fact]
    public void Emoji_wrap_like_words_and_a_character_that_no_font_has_takes_the_missing_glyph_quietly()
    {
        var pair = new Text(Style, "😄🎉").Wide(0).Extent.X;
        // Leaves room for one pair of emoji but not for two, so the three pairs take three lines.
        var wrapped = Root.Add(new Text(Style.Wrapping, "😄🎉 🃏😄 🎉🃏").Wide(pair + 10));
        var unknown = Root.Add(new Text(Style, "a\U0010FFFDb").Wide(0));
        Pass();
        Draw();

        Assert.Equal((3 * Style.Size * Style.LineHeight, false), (wrapped.Extent.Y, wrapped.IsCut));
        Assert.InRange(wrapped.Extent.X, pair - 1, pair + 1);
        // Wider than the same text without the unknown character, so the missing glyph does take
        // room.
        Assert.True(unknown.Extent.X > new Text(Style, "ab").Wide(0).Extent.X);
    }

    [Fact]
    public void Markup_is_read_only_in_rich_text()
    {
        float Width(string value, bool isRich) => new Text(Style, value) { IsRich = isRich }.Wide(0).Extent.X;

        Assert.Equal(Width("gold", false), Width("<color=#ffcc00>gold</color>", true));
        // As plain text the tags are shown too, eleven characters where the word has four.
        Assert.True(Width("<b>gold</b>", false) > 2 * Width("gold", false));
    }

    [Fact]
    public void Bytes_that_are_not_a_whole_picture_do_not_decode()
    {
        var png = new Plate(SKColors.Red, SKColors.Blue).ToPng(200, 200);

        // Half a PNG still begins with a valid header, so Decode has to notice that the picture
        // data ends early.
        Assert.All([[], "<html>"u8.ToArray(), png[..(png.Length / 2)]], bytes => Assert.Null(BitmapSprite.Decode(bytes)));
    }

    // White and grey text never has a pixel whose channels are far apart; an emoji does.
    private static bool HasColour(Node text, Func<Vector2, SKColor> colorAt)
    {
        var (from, to) = (text.WorldCenter - (text.Size / 2), text.WorldCenter + (text.Size / 2));
        for (var x = from.X; x <= to.X; x += 4)
        {
            for (var y = from.Y; y <= to.Y; y += 4)
            {
                var color = colorAt(new Vector2(x, y));
                // The spread between the strongest and the weakest channel is 0 for pure grey and
                // 255 for pure red.
                if (Math.Max(color.Red, Math.Max(color.Green, color.Blue)) - Math.Min(color.Red, Math.Min(color.Green, color.Blue)) > 80)
                    return true;
            }
        }

        return false;
    }
}
