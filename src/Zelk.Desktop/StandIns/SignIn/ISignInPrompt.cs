namespace Zelk.Desktop;

/// <summary>Asks the player, in place of a network's own screen, whether to sign in.</summary>
public interface ISignInPrompt
{
    void Ask(string network, Action onAccepted, Action onCancelled);
}
