using System.Diagnostics.CodeAnalysis;

namespace Zelk.Engine;

/// <summary>
/// A text in the middle of its rectangle. A side of no length follows the text: a height of 0 grows with the lines, a width of
/// 0 with the letters. A new text stretches over its parent's width and has a height of 0.
/// </summary>
public class Text : Node
{
    private TextBlock? _block;
    private Vector2 _room;
    private Vector2 _grownTo;

    public Text(TextStyle style, string value = "")
    {
        Style = style;
        Value = value;
        this.Tall(0);
    }

    /// <summary>Null is taken as the empty text.</summary>
    [AllowNull]
    public string Value
    {
        get;
        set => Change(ref field, value ?? "");
    }

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    }

    public SKColor Color
    {
        get => Style.Color;
        set => Style = Style.In(value);
    }

    /// <summary>Whether tags in the value are read as markup. Never for what another player wrote.</summary>
    public bool IsRich
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether the text did not fit even at its smallest size.</summary>
    public bool IsCut => Block.IsCut;

    /// <summary>The size of the lines as they are shown.</summary>
    public Vector2 Extent => Block.Extent;

    protected float CurveRadius
    {
        get;
        set => Change(ref field, value);
    }

    private TextBlock Block
    {
        get
        {
            var room = Vector2.ConditionalSelect(Grows, Vector2.PositiveInfinity, Size);
            if (_block is null || room != _room)
            {
                var letters = IsRich ? Letter.Rich(Value, Style) : Letter.Plain(Value, Style.Font, Style.Color);
                (_block, _room) = (new TextBlock(letters, Style, room, CurveRadius), room);
            }

            return _block;
        }
    }

    // The sides that do not stretch and have no length but the one that this text gave them.
    private Vector2 Grows => Vector2.Equals(AnchorMin, AnchorMax) & Vector2.Equals(SizeDelta, _grownTo);

    public override void UpdateLayout()
    {
        var grows = Grows;
        if (Vector2.AnyWhereAllBitsSet(grows))
        {
            _grownTo = Vector2.ConditionalSelect(grows, Block.Extent, Vector2.Zero);
            SizeDelta = Vector2.ConditionalSelect(grows, _grownTo, SizeDelta);
        }

        base.UpdateLayout();
    }

    protected override void Draw(Painter painter)
    {
        if (Value.Length > 0)
            painter.DrawSprite(Block, Bounds, SKColors.White);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            (setting, _block) = (value, null);
    }
}
