namespace Zelk.Client.Framework;

/// <summary>The platform's back button. Nothing raises it: inside the app, the button has no effect.</summary>
public sealed class InputService
{
    private Action? _onAndroidBackButtonClick;

    public event Action OnAndroidBackButtonClick
    {
        add => _onAndroidBackButtonClick += value;
        remove => _onAndroidBackButtonClick -= value;
    }

    /// <summary>Hears the button until the result is disposed.</summary>
    public IDisposable Subscribe(Action onBackButton)
    {
        OnAndroidBackButtonClick += onBackButton;
        return Disposable.Create(() => OnAndroidBackButtonClick -= onBackButton);
    }
}
