namespace Zelk.Client.Events;

/// <summary>Tabs that rest for a moment after every press. The pressed one cannot be pressed again.</summary>
public sealed class LockingTabBar : TintedTabBar
{
    public const float LockDuration = 0.7f;

    private static readonly SKColor PressedTint = SKColors.White.WithOpacity(0.5f);

    private Sequence? _lock;

    public LockingTabBar(params string[] keys)
        : base(Veil, keys)
    {
        Mark(pressed: null);
        foreach (var (index, tab) in Tabs.Index())
            tab.Clicked += () => Press(index);
    }

    public event Action<int>? Pressed;

    public void Press(int index)
    {
        Mark(index);
        Lock();
        _lock = this.WaitForSeconds(LockDuration, Unlock);
        Pressed?.Invoke(index);
    }

    /// <summary>Shows a tab as the pressed one, without pressing it.</summary>
    public void Mark(int? pressed)
    {
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.SetIsOnWithoutNotify(index == pressed);
            tab.Interactable = index != pressed && _lock is not { IsRunning: true };
            Graphics[index].Tint = index == pressed ? PressedTint : SKColors.Black;
        }
    }

    /// <summary>Until <see cref="Unlock"/>, which a press that still rests also calls at its end.</summary>
    public void Lock()
    {
        foreach (var tab in Tabs)
            tab.Interactable = false;
    }

    public void Unlock()
    {
        foreach (var tab in Tabs)
            tab.Interactable = !tab.IsOn;
    }

    /// <summary>Lets these tabs be pressed, whether or not one of them is the pressed tab.</summary>
    public void Free(params int[] indexes)
    {
        foreach (var index in indexes)
            Tabs[index].Interactable = true;
    }
}
