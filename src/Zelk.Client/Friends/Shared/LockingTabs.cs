namespace Zelk.Client.Friends;

/// <summary>Two tabs that both rest for a moment after a switch; after that only the other one can be pressed.</summary>
public sealed class LockingTabs : Node
{
    private const float LockDuration = 0.8f;
    private const float ChosenGlow = 0.3f;

    private readonly float _restingGlow;

    public LockingTabs(string firstKey, string secondKey, float restingGlow)
    {
        _restingGlow = restingGlow;
        (First, Second) = (Tab(firstKey, ChosenGlow), Tab(secondKey, restingGlow));
        this.Tall(128).With(Kit.TabBar(First, Second));
        First.IsOn = true;
        First.Clicked += () => Run(() => Choose(First, Second));
        Second.Clicked += () => Run(() => Choose(Second, First));
    }

    public Toggle First { get; }

    public Toggle Second { get; }

    private static Toggle Tab(string key, float glow)
    {
        var tab = Kit.Tab(key).Set(it => it.GreysWhenOff = false);
        tab.Add(new Image(Theme.GreenPill).Filling(4, 0).Faded(glow)).SiblingIndex = 0;
        return tab;
    }

    private async Task Choose(Toggle chosen, Toggle other)
    {
        (chosen.Children[0].Alpha, other.Children[0].Alpha) = (ChosenGlow, _restingGlow);
        chosen.Interactable = other.Interactable = false;
        await Wait(LockDuration);
        other.Interactable = true;
    }
}
