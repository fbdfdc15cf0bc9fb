namespace Zelk.Client.Friends;

/// <summary>Two tabs that both rest for a moment after a switch; after that only the other one can be pressed.</summary>
public sealed class LockingTabs : Node
{
    private const float LockDuration = 0.8f;
    private const float ChosenGlow = 0.3f;

    public LockingTabs(Toggle first, Toggle second, float restingGlow)
    {
        var (firstGlow, secondGlow) = (AddGlow(first).Faded(ChosenGlow), AddGlow(second).Faded(restingGlow));
        var bar = Kit.TabBar(first, second);
        this.Tall(bar.Size.Y).With(bar);
        first.IsOn = true;
        first.Clicked += () => Run(() => Choose(first, second));
        second.Clicked += () => Run(() => Choose(second, first));

        async Task Choose(Toggle chosen, Toggle other)
        {
            (firstGlow.Alpha, secondGlow.Alpha) = chosen == first ? (ChosenGlow, restingGlow) : (restingGlow, ChosenGlow);
            chosen.Interactable = other.Interactable = false;
            await Wait(LockDuration);
            other.Interactable = true;
        }
    }

    private static Image AddGlow(Toggle tab)
    {
        tab.GreysWhenOff = false;
        return tab.Add(new Image(Theme.GreenPill).Filling(4, 0)).Set(glow => glow.SiblingIndex = 0);
    }
}
