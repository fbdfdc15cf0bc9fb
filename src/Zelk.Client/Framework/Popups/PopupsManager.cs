namespace Zelk.Client.Framework;

/// <summary>Shows one popup at a time and keeps the others waiting, first in, first out. Input is off while one moves.</summary>
public sealed class PopupsManager(Scene scene, EventSystemManager eventSystemManager)
{
    public const string TemplateFolder = "Popups/";

    public readonly Queue<BasePopup> _popupsQueue = new();

    /// <summary>The popup that is appearing, up or disappearing.</summary>
    public BasePopup? _currentPopup;

    /// <summary>The popup layer.</summary>
    public Node? _popupScreenCanvas;

    private readonly ReactiveProperty<Node?> _currentPopupStream = new();
    private bool _isHiding;
    private int _runningSequences;

    /// <summary>The popup created last, also when it waits in the queue.</summary>
    public ReadOnlyReactiveProperty<Node?> CurrentPopup => _currentPopupStream;

    /// <summary>The popup that is up, unless it is on its way out, and those that wait.</summary>
    public IEnumerable<BasePopup> OpenPopups =>
        _popupsQueue.Prepend(_isHiding ? null : _currentPopup).OfType<BasePopup>().Where(popup => !popup.IsDestroyed);

    public Notice<Node> BeforePopupShow { get; } = new();

    public Notice AfterPopupHide { get; } = new();

    public Notice ClearChildren { get; } = new();

    public Notice OnEnableDimmer { get; } = new();

    public Notice OnEnableDimmerWithoutClosing { get; } = new();

    public Notice OnDisableDimmer { get; } = new();

    public Notice<string> ShowLoaderEvent { get; } = new();

    public Notice HideLoaderEvent { get; } = new();

    /// <summary>Creates a popup and gives it its data at once, also when it has to wait for its turn.</summary>
    public T ShowPopup<T>(IViewDataContainer? data = null)
        where T : BasePopup
    {
        var popup = scene.Templates.Instantiate<T>(TemplateFolder + typeof(T).Name).Hidden();
        popup.InitializeOrDestroy(data);
        _currentPopupStream.Value = popup;
        ShowPopup(popup);
        return popup;
    }

    public void ShowPopup(BasePopup popup)
    {
        EnableDimmerWithoutClosing();
        popup.Destroyed += () => OnDestroyed(popup);
        if (_currentPopup is not null)
        {
            _popupsQueue.Enqueue(popup);
            return;
        }

        BeforePopupShow.Raise(popup);
        Present(popup);
    }

    /// <summary>Closes the current popup and shows the next. While one is closing already, it does nothing.</summary>
    public void HidePopup()
    {
        if (_isHiding)
            return;

        DisableDimmer();
        if (_currentPopup is not { } popup)
        {
            ClearChildren.Raise();
            return;
        }

        _isHiding = true;
        WithInputOff(async () =>
        {
            try
            {
                await popup.HideAsync();
            }
            finally
            {
                popup.Destroy();
                ShowNext();
            }
        });
    }

    /// <summary>Closes the popups of one class, whether up or waiting, and leaves all others alone.</summary>
    public void HidePopup<T>()
        where T : BasePopup
    {
        foreach (var waiting in _popupsQueue.OfType<T>())
            waiting.Destroy();
        if (_currentPopup is T)
            HidePopup();
    }

    public void DisableDimmer() => OnDisableDimmer.Raise();

    public void EnableDimmerWithoutClosing() => OnEnableDimmerWithoutClosing.Raise();

    private void Present(BasePopup popup, Action? afterShow = null)
    {
        _currentPopup = popup;
        popup.Active = true;
        if (scene.Input.Focus?.Closest<BasePopup>() != popup)
            scene.Input.Focus = null;
        WithInputOff(async () =>
        {
            await Reveal(popup);
            afterShow?.Invoke();
        });
    }

    // A popup whose show fails must still be seen, or the player could never close it and its dimmer.
    private static async Task Reveal(BasePopup popup)
    {
        try
        {
            await popup.ShowAsync();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            popup.Scaled(1).Faded(1);
            throw;
        }
    }

    private void ShowNext()
    {
        (_currentPopup, _isHiding) = (null, false);
        while (_popupsQueue.TryDequeue(out var next))
        {
            if (next.IsDestroyed)
                continue;

            Present(next, afterShow: EnableDimmerWithoutClosing);
            return;
        }

        DisableDimmer();
    }

    // A popup that goes without this manager's doing must not leave its dimmer and the queue behind.
    private void OnDestroyed(BasePopup popup)
    {
        if (_currentPopup == popup && !_isHiding && !scene.Root.IsDestroyed)
            ShowNext();
    }

    private void WithInputOff(Func<Task> sequence) => scene.MainThread.Run(async () =>
    {
        _runningSequences++;
        eventSystemManager.TurnOff();
        try
        {
            await sequence();
        }
        finally
        {
            if (--_runningSequences == 0)
                eventSystemManager.TurnOn();
        }
    });
}
