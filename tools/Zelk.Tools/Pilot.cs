using System.Runtime.CompilerServices;

namespace Zelk.Tools;

/// <summary>
/// Uses the client as a player does: it looks at what is on screen and works the pointer and the keys. A node is found by a
/// path of names such as "ExitGamePopup/exit-game-yes", in which any ancestors may be left out.
/// </summary>
public abstract class Pilot
{
    private const int ProbesPerSide = 9;

    /// <summary>Places within a node, as shares of its size, from its middle outwards.</summary>
    private static readonly Vector2[] Probes =
    [
        .. Enumerable.Range(0, ProbesPerSide * ProbesPerSide)
            .Select(index => new Vector2((index / ProbesPerSide) + 0.5f, (index % ProbesPerSide) + 0.5f) / ProbesPerSide)
            .OrderBy(share => Vector2.Distance(share, Anchor.Center)),
    ];

    public abstract Stage Stage { get; }

    /// <summary>How long a wait lasts when it names no time: longer on a server that answers late.</summary>
    public float Patience { get; set; } = 10;

    /// <summary>Asking for it makes its main thread current, so that work started from outside resumes in its frames.</summary>
    public Scene Scene
    {
        get
        {
            if (SynchronizationContext.Current is not null)
                SynchronizationContext.SetSynchronizationContext(Stage.Scene.MainThread);
            return Stage.Scene;
        }
    }

    public BasePopup? Popup => Get<PopupsManager>()._currentPopup;

    public ScreenState Screen => Get<ScreenManager>().CurrentScreenState;

    /// <summary>Runs one frame and gives its length in seconds.</summary>
    public abstract float Frame();

    public T Get<T>()
        where T : class => Scene.Get<T>();

    public void Wait(float seconds)
    {
        while (seconds > 1e-4f)
            seconds -= Frame();
    }

    /// <exception cref="TimeoutException">The condition did not come true in that many seconds of the client's time.</exception>
    public void WaitUntil(
        Func<bool> condition, float? seconds = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var left = seconds ?? Patience;
        while (!condition())
        {
            if (left < 0)
                throw new TimeoutException($"Waited in vain for {what}. On screen: {string.Join(" | ", Texts())}");
            left -= Frame();
        }
    }

    /// <summary>Waits until a view is on screen and input is on.</summary>
    public T WaitFor<T>(float? seconds = null)
        where T : Node
    {
        WaitUntil(() => Sees<T>() && Scene.Input.Enabled, seconds, typeof(T).Name);
        return Visible<T>().Last();
    }

    public IEnumerable<T> Visible<T>()
        where T : Node => VisibleBelow(Scene.Root).OfType<T>();

    public IEnumerable<Node> FindAll(string path) => Visible<Node>().Where(node => Matches(node, path.Split('/')));

    public bool Sees<T>()
        where T : Node => Visible<T>().Any();

    public bool Sees(string path) => FindAll(path).Any();

    /// <summary>The texts on screen, or those in the nodes of a path.</summary>
    public List<string> Texts(string path = "Root") =>
    [
        .. FindAll(path).SelectMany(VisibleBelow).Distinct().OfType<Text>()
            .Select(text => text.Value).Where(text => text.Length > 0),
    ];

    public bool CanPress(string path) => FindAll(path).Any(CanPress);

    public bool CanPress(Node node) => PressPoint(node) is not null;

    /// <summary>A point on the canvas at which a press reaches the node, as near to its middle as others leave free.</summary>
    public Vector2? PressPoint(Node node)
    {
        if (node is Button { Interactable: false } or { IsActiveInHierarchy: false })
            return null;

        var input = Scene.Input;
        return Probes
            .Select(share => node.ToWorld((share - node.Pivot) * node.Size))
            .Cast<Vector2?>()
            .FirstOrDefault(point => input.NodeAt(point.GetValueOrDefault())?.Closest<IPressHandler>() == node);
    }

    /// <summary>Waits until a node of the path can be pressed, scrolling to it if need be, and presses it.</summary>
    public void Press(string path)
    {
        WaitUntil(() => CanPress(path) || ScrollTo(FindAll(path).FirstOrDefault()), what: $"\"{path}\" to be pressable");
        Press(FindAll(path).First(CanPress));
    }

    public void Press(Node node)
    {
        WaitUntil(() => CanPress(node) || ScrollTo(node), what: $"{node} to be pressable");
        Tap(PressPoint(node).GetValueOrDefault());
    }

    /// <summary>Presses a node of the path if one can be pressed at this moment.</summary>
    public bool TryPress(string path) => FindAll(path).FirstOrDefault(CanPress) is { } node && TryPress(node);

    public bool TryPress(Node node)
    {
        if (PressPoint(node) is not { } point)
            return false;

        Tap(point);
        return true;
    }

    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Scene.Input.Move(from);
        Scene.Input.Press();
        for (var frame = 1; frame <= frames; frame++)
        {
            Scene.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Frame();
        }

        Scene.Input.Release();
        Scene.Input.Leave();
        Frame();
    }

    /// <summary>Presses a text field and types into it.</summary>
    public void Type(string path, string text)
    {
        Press(path);
        Scene.Input.Type(text);
        Frame();
    }

    public void Screenshot(string path, int width = 540)
    {
        var viewport = new Viewport(width, (int)(width * Scene.CanvasSize.Y / Scene.CanvasSize.X));
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        surface.Canvas.Clear(SKColors.Black);
        Stage.Draw(surface.Canvas, viewport);
        Save(surface, path);
    }

    protected static void Save(SKSurface surface, string path)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.ToArray());
    }

    private static IEnumerable<Node> VisibleBelow(Node node)
    {
        var pending = new Stack<Node>([node]);
        while (pending.TryPop(out var next))
        {
            if (next is not { IsActiveInHierarchy: true, Alpha: > 0, Scale: { X: not 0, Y: not 0 } })
                continue;

            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }

    private static bool Matches(Node node, ReadOnlySpan<string> names)
    {
        if (node.Name != names[^1])
            return false;

        names = names[..^1];
        for (var ancestor = node.Parent; ancestor is not null && !names.IsEmpty; ancestor = ancestor.Parent)
            names = ancestor.Name == names[^1] ? names[..^1] : names;
        return names.IsEmpty;
    }

    private bool ScrollTo(Node? node)
    {
        node?.Closest<ScrollView>()?.Reveal(node);
        return node is not null && CanPress(node);
    }
}
