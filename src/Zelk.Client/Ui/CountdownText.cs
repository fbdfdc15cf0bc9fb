namespace Zelk.Client.Ui;

/// <summary>The time that is left, such as "03:04:05" or, with days, "2.03:04:05". It changes every second.</summary>
public sealed class CountdownText(TextStyle style, string value = "") : Text(style, value)
{
    private Sequence? _countDown;

    /// <summary>Without any time left, the text stays as it is.</summary>
    public void Start(long seconds, string prefix = "", Action? onComplete = null)
    {
        _countDown?.Stop();
        _countDown = new CountDownTimer(seconds, interval: 1, this, Write, onComplete).Start();

        void Write(double left) => Value = $"{prefix}{TimeSpan.FromSeconds((long)left):c}";
    }
}
