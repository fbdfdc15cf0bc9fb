namespace Zelk.Engine;

/// <summary>A button that is on or off, and shows one of two looks for it.</summary>
public class Toggle : Button
{
    private readonly Node? _onLook;
    private readonly Node? _offLook;
    private bool _isOn;

    public Toggle(Node? onLook = null, Node? offLook = null)
    {
        (_onLook, _offLook) = (onLook?.Hidden(), offLook);
        this.With(offLook, onLook);
    }

    /// <summary>Raised whenever <see cref="IsOn"/> changes, by a press or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            if (value)
                Group?.Selected?.IsOn = false;
            SetIsOnWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    internal ToggleGroup? Group { get; set; }

    public void SetIsOnWithoutNotify(bool isOn)
    {
        if (isOn)
            Group?.Selected?.SetIsOnWithoutNotify(false);
        _isOn = isOn;
        _onLook?.Active = isOn;
        _offLook?.Active = !isOn;
    }

    protected override void OnClick()
    {
        if (!IsOn || Group is not { AllowsSwitchOff: false })
            IsOn = !IsOn;
        base.OnClick();
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    public ToggleGroup(params IEnumerable<Toggle> toggles)
    {
        foreach (var toggle in toggles)
            Add(toggle);
    }

    /// <summary>Whether a press on the toggle that is on switches it off.</summary>
    public bool AllowsSwitchOff { get; init; }

    public Toggle? Selected => _toggles.Find(toggle => toggle.IsOn);

    public void Add(Toggle toggle)
    {
        toggle.Group = this;
        toggle.Destroyed += () => _toggles.Remove(toggle);
        _toggles.Add(toggle);
    }
}
