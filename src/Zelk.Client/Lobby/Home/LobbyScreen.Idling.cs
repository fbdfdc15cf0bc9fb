/*
 * Keeps parts of the lobby moving while it idles: each endless loop awaits one tween before it
 * starts the next, so a caller must start it with Run and not await it.
 */
namespace Zelk.Client.Lobby;

partial class LobbyScreen
{
    private const float SparkleTurn = 100;
    private const float SparkleDuration = 2;
    private const float BubbleDuration = 0.4f;

    private static readonly Vector2 Squashed = new(1.05f, 0.95f);
    private static readonly Vector2 Stretched = new(0.95f, 1.05f);

    private Sequence? _magicCardsBubbling;

    private static async Task Bubble(Node target)
    {
        while (true)
        {
            await target.ScaleTo(Squashed, BubbleDuration, Ease.OutCubic).Finished;
            await target.ScaleTo(Stretched, BubbleDuration, Ease.OutCubic).Finished;
        }
    }

    private async Task Sparkle()
    {
        while (true)
        {
            var shining = _shiningsArray[random.Next(_shiningsArray.Length)];
            // The turn adds to the current rotation: a sparkle drawn twice goes from 0 to 100,
            // then 200.
            await shining.RotateTo(shining.Rotation + SparkleTurn, SparkleDuration, Ease.InOutQuad).Finished;
        }
    }
}
