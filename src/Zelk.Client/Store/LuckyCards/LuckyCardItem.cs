/*
 * Runs a card from deal to prize. Deal flies it to its slot and reports a click to the owner;
 * OnCardClick then takes the prize, fills the face and starts Reveal, which flips the card, raises
 * it and sends it back to the remembered slot. Deal must therefore come first, and once per card,
 * since each call adds another click handler.
 */
namespace Zelk.Client.Store;

/// <summary>One lucky card: it flies in, turns over when picked, shows its prize in the middle and goes back.</summary>
public sealed partial class LuckyCardItem : Button
{
    private const float MoveDuration = 0.5f;
    private const float FlipDuration = 0.2f;
    private const float FaceDelay = 0.1f;
    private const float RiseDelay = 0.2f;
    private const float ShowDuration = 1.4f;
    private const float RaisedScale = 2;
    private const float ShineDuration = 5;
    private const float ShineDistance = 5;

    private static readonly Vector2 DeckPosition = new(-3000, 0);
    private static readonly Vector2 RaisedShadowOffset = new(30, -30);

    private Vector2 _startPosition;

    public void Deal(Vector2 slot, Action<LuckyCardItem> onChoose)
    {
        // A card can be picked while it still flies in: it goes back to its slot, not to where it was caught.
        _startPosition = slot;
        (LocalPosition, Scale) = (DeckPosition, Vector2.Zero);
        this.ScaleTo(1, MoveDuration);
        this.MoveTo(slot, MoveDuration);
        this.RotateTo(360, MoveDuration);
        Clicked += () =>
        {
            onChoose(this);
            // Keeps a picked card from being chosen again.
            Interactable = false;
        };
    }

    public void OnCardClick(IReadOnlyList<GetMagicCardResponseBody> prize, bool isDouble)
    {
        foreach (var part in prize)
        {
            // Parts of other types are skipped and add nothing to the face.
            if (part.type is Currency.Gold or Currency.Ticket)
                _reward.Add(Prize(part.type == Currency.Gold ? "common/coin" : "common/ticket", part.value, isDouble));
        }

        Run(Reveal);
    }

    private async Task Reveal()
    {
        _closedImage.ScaleTo(Vector2.UnitY, FlipDuration);
        // The face starts widening 0.1 s into the back's 0.2 s narrowing, so the flip takes 0.3 s
        // in all.
        await _openedImage.ScaleTo(1, FlipDuration).Delayed(FaceDelay).Finished;
        await Wait(RiseDelay);

        BringToFront();
        Travel(Vector2.Zero, RaisedScale, RaisedShadowOffset);
        _coinShineEffector.Animate(ShineDuration, MoveShine, Ease.Linear).Repeating();
        // Counts from the start of the rise, which takes 0.5 s, so the card rests at full size for
        // about 0.9 s.
        await Wait(ShowDuration);
        Travel(_startPosition, 1, Vector2.Zero);
    }

    /// <summary>
    /// Share 0 gives -940, 0.2 gives 0 and 1 gives 3760: the shine spends most of each 5 s loop
    /// past the face, which leaves a pause between sweeps.
    /// </summary>
    private void MoveShine(float share) => _coinShineEffector.At(0, ((share * ShineDistance) - 1) * FaceSize.Y);

    /// <summary>
    /// Starts the three animations together and returns at once, so callers must do their own
    /// waiting.
    /// </summary>
    private void Travel(Vector2 position, float scale, Vector2 shadowOffset)
    {
        this.MoveTo(position, MoveDuration);
        this.ScaleTo(scale, MoveDuration);
        _shadow.MoveTo(shadowOffset, MoveDuration);
    }
}
