namespace Zelk.Desktop;

/// <summary>The step at which a stand-in is made to fail, as the real service may.</summary>
public enum StandInFault
{
    None,
    Start,
    Load,

    /// <summary>The video cannot be shown, or the payment is declined.</summary>
    Finish,
}
