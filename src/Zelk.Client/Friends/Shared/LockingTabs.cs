namespace Zelk.Client.Friends;

/// <summary>Two tabs that both rest for a moment after a switch; after that only the other one can be pressed.</summary>
public sealed class LockingTabs : TintedTabBar
{
    private const float LockDuration = 0.8f;
    private const float ChosenGlow = 0.3f;

    private readonly float _restingGlow;

    public LockingTabs(Toggle first, Toggle second, float restingGlow)
        : base(Theme.GreenPill, [first, second])
    {
        _restingGlow = restingGlow;
        first.IsOn = true;
        Highlight(first);
        first.Clicked += () => Run(() => Choose(first, second));
        second.Clicked += () => Run(() => Choose(second, first));
    }

    private async Task Choose(Toggle chosen, Toggle other)
    {
        Highlight(chosen);
        chosen.Interactable = other.Interactable = false;
        await Wait(LockDuration);
        other.Interactable = true;
    }

    private void Highlight(Toggle chosen)
    {
        foreach (var (tab, glow) in Tabs.Zip(Graphics))
            glow.Alpha = tab == chosen ? ChosenGlow : _restingGlow;
    }
}
