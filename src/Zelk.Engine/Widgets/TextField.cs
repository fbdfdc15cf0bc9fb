using System.Globalization;
using System.Text;

namespace Zelk.Engine;

/// <summary>One line of text that the player types or pastes.</summary>
public class TextField : Node, IPressHandler
{
    private const float CaretWidth = 5;
    private const float BlinkPeriod = 1;

    private readonly Node _window;
    private readonly Text _line;
    private readonly Text _beforeCaret;
    private readonly Fill _caret;
    private readonly Node? _placeholder;
    private int _caretIndex;
    private float _sinceEdit;
    private bool _hadFocus;

    public TextField(TextStyle style, Node? background = null, Node? placeholder = null, float padding = 0)
    {
        _line = new Text(style).Wide(0).Docked(Anchor.Left);
        _beforeCaret = new Text(style).Wide(0).Hidden();
        _caret = new Fill(style.Color).Sized(CaretWidth, style.Size * 1.2f).Docked(Anchor.Left).Hidden();
        _placeholder = placeholder;
        _window = new Node().Filling(padding, 0).Clipped().With(placeholder, _line, _beforeCaret, _caret);
        this.With(background, _window);
    }

    /// <summary>Raised whenever the value changes, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Enter was pressed, or the field has lost the focus.</summary>
    public event Action<string>? EditingEnded;

    public string Value
    {
        get => _line.Value;
        set => Edit(value, value.Length);
    }

    /// <summary>The most UTF-16 units that typing can bring the value to.</summary>
    public int MaxLength { get; set; } = 500;

    public bool DigitsOnly { get; set; }

    public bool HasFocus => IsInScene && Scene.Input.Focus == this;

    public void Focus() => Scene.Input.Focus = this;

    public override void UpdateLayout()
    {
        var caretX = _beforeCaret.Extent.X;
        var shift = HasFocus ? Math.Min(0, _window.Size.X - CaretWidth - caretX) : 0;
        _line.At(shift, 0);
        _caret.At(shift + caretX, 0);
        base.UpdateLayout();
    }

    internal void Insert(string text)
    {
        var accepted = new StringBuilder();
        foreach (var character in text.ReplaceLineEndings(" ").EnumerateRunes().Where(Accepts))
        {
            if (Value.Length + accepted.Length + character.Utf16SequenceLength > MaxLength)
                break;
            accepted.Append(character.ToString());
        }

        Edit(Value.Insert(_caretIndex, accepted.ToString()), _caretIndex + accepted.Length);
    }

    internal void PressKey(Key key)
    {
        var previous = StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < _caretIndex);
        var next = _caretIndex + StringInfo.GetNextTextElementLength(Value, _caretIndex);
        var (value, caret) = key switch
        {
            Key.Backspace => (Value.Remove(previous, _caretIndex - previous), previous),
            Key.Delete => (Value.Remove(_caretIndex, next - _caretIndex), _caretIndex),
            Key.Left => (Value, previous),
            Key.Right => (Value, next),
            Key.Home => (Value, 0),
            Key.End => (Value, Value.Length),
            _ => (Value, _caretIndex),
        };
        Edit(value, caret);
        if (key != Key.Enter)
            return;

        EditingEnded?.Invoke(Value);
        Submitted?.Invoke(Value);
    }

    protected override void Update(float deltaTime)
    {
        if (_hadFocus && !HasFocus)
            EditingEnded?.Invoke(Value);
        _hadFocus = HasFocus;
        _sinceEdit += deltaTime;
        var lit = HasFocus && _sinceEdit % BlinkPeriod < BlinkPeriod / 2;
        if (lit != _caret.Active)
            _caret.Active = lit;
    }

    private bool Accepts(Rune character) => DigitsOnly ? character.Value is >= '0' and <= '9' : !Rune.IsControl(character);

    private void Edit(string value, int caretIndex)
    {
        var changed = value != Value;
        (_line.Value, _beforeCaret.Value, _caretIndex, _sinceEdit) = (value, value[..caretIndex], caretIndex, 0);
        _placeholder?.Active = value.Length == 0;
        if (changed)
            Changed?.Invoke(value);
    }
}
