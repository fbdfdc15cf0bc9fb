/*
 * Plays a client at random through its Pilot. Act rolls for a gesture, while TryPress is for
 * callers who want a certain kind of node; both get their target from Choose, which favours what
 * has been pressed least. Press counts the press under the node's name, and that count steers
 * later choices. Every choice comes from the Random passed in, which the caller may share, so an
 * extra draw anywhere changes the rest of a seeded run.
 */
namespace Zelk.Client.Tests;

/// <summary>A restless player who presses, drags and types without waiting for anything, and likes best what is new.</summary>
public sealed class Monkey(Pilot pilot, Random random)
{
    private const int TrailLength = 40;

    private static readonly string[] Words =
        ["", " ", "Ani", "1", "1001", "-5", "99999999999999", "<b>{0}", "Զելկ 🂡", "a\nb", new('W', 300)];

    /// <summary>
    /// Repeated values weigh the draw: no pause at all comes up three times in eleven.
    /// </summary>
    private static readonly float[] Pauses = [0, 0, 0.05f, 0.1f, 0.2f, 0.3f, 0.5f, 0.5f, 1, 1, 3];

    /// <summary>
    /// Keyed by view and node name, so equally named rows of a list share one count.
    /// </summary>
    private readonly Dictionary<string, int> _presses = [];
    private readonly Queue<string> _trail = new();

    /// <summary>The presses and drags so far.</summary>
    public int Gestures { get; private set; }

    /// <summary>The screens, panels and popups that have been on screen.</summary>
    public HashSet<Type> Met { get; } = [];

    /// <summary>The last things done, for the report of a failure.</summary>
    public string Trail => string.Join(Environment.NewLine, _trail);

    /// <summary>
    /// The nearest view at or above the node, or null if it lies in none.
    /// </summary>
    public static Node? ViewOf(Node node) => node is BaseScreen or BasePanel or BasePopup ? node
        : node.Parent is { } parent ? ViewOf(parent) : null;

    /// <summary>Does one thing, and pauses for anything between no time and a few seconds.</summary>
    public void Act()
    {
        // Chosen before the roll even if the gesture ignores it, since Choose also records the
        // views in Met. Without a target, rolls from 10 up match no case and only the pause
        // follows.
        var target = Choose(_ => true);
        switch (random.Next(100))
        {
            case < 4:
                Tap("anywhere", AnyPoint());
                break;
            case < 8:
                Drag("anywhere", AnyPoint());
                break;
            case < 10:
                TurnWheel();
                break;
            case < 17 when target is var (node, point):
                Drag(NameOf(node), point);
                break;
            case < 35 when target is var (node, point):
                Press(node, point);
                // The product of two fractions leans towards short gaps, at most 0.4 seconds. The
                // second tap hits the same point, whatever is there by then.
                pilot.Wait(random.NextSingle() * random.NextSingle() * 0.4f);
                Tap("again", point);
                break;
            case var _ when target is var (node, point):
                Press(node, point);
                break;
        }

        pilot.Wait(Pauses[random.Next(Pauses.Length)]);
    }

    /// <summary>Presses one of the nodes that a press can reach and that are of a kind, if there is one.</summary>
    public bool TryPress(Func<Node, bool> isOfKind)
    {
        if (Choose(isOfKind) is not var (node, point))
            return false;

        Press(node, point);
        return true;
    }

    /// <summary>
    /// Callers add their own events here too, so mishaps and gestures stand in one trail in order
    /// of time.
    /// </summary>
    public void Note(string deed)
    {
        _trail.Enqueue($"{pilot.Scene.MainThread.Time,8:F2} {deed}");
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
    }

    private static string NameOf(Node node) => $"{ViewOf(node)?.Name}/{node.Name}";

    private (Node Node, Vector2 Point)? Choose(Func<Node, bool> isOfKind)
    {
        var visible = pilot.Visible<Node>().ToList();
        // Recorded before the input check, so views shown while input is off count as met.
        Met.UnionWith(visible.Where(node => node is BaseScreen or BasePanel or BasePopup).Select(view => view.GetType()));
        if (!pilot.Scene.Input.Enabled)
            return null;

        // Each name draws once however many nodes bear it, and the lowest draw goes first. An
        // unpressed name draws below 1, one pressed nine times anywhere below 10, so it seldom
        // wins but still can.
        var kinds = visible.Where(node => node is IPressHandler && isOfKind(node))
            .GroupBy(NameOf)
            .OrderBy(kind => random.NextDouble() * (1 + _presses.GetValueOrDefault(kind.Key)));
        foreach (var node in kinds.SelectMany(kind => kind.OrderBy(_ => random.Next())))
        {
            // A node without a press point is passed over for the next, so null comes back only
            // when none can be reached.
            if (pilot.PressPoint(node) is { } point)
                return (node, point);
        }

        return null;
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Scene.CanvasSize;

    private void Press(Node node, Vector2 point)
    {
        var name = NameOf(node);
        _presses[name] = _presses.GetValueOrDefault(name) + 1;
        Tap(name, point);
        // The text goes to the scene's input and not to a node, so the tap on the field has to
        // come first.
        if (node is TextField)
            Type();
    }

    private void Tap(string name, Vector2 point)
    {
        // Only taps and drags count, and a double press counts twice. PressOnBadLine runs until
        // this number is reached, so a gesture left uncounted would lengthen its runs.
        Gestures++;
        Note($"press {name} {point:F0}");
        pilot.Tap(point);
    }

    private void Drag(string name, Vector2 from)
    {
        Gestures++;
        Note($"drag {name} {from:F0}");
        pilot.Drag(from, AnyPoint(), frames: random.Next(1, 20));
    }

    private void TurnWheel()
    {
        Note("wheel");
        pilot.Scene.Input.Move(AnyPoint());
        // The upper bound is exclusive: -30 to 29, and 0 is possible.
        pilot.Scene.Input.Wheel(random.Next(-30, 30));
    }

    private void Type()
    {
        var (word, key) = (Words[random.Next(Words.Length)], random.Next(2) == 0 ? Key.Enter : (Key)random.Next((int)Key.A));
        Note($"type {word.Length} characters, {key}");
        pilot.Scene.Input.Type(word);
        pilot.Scene.Input.PressKey(key);
    }
}
