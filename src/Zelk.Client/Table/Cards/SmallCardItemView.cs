/*
 * Shows a card's small face and slides it sideways while fading it in or out.
 */
namespace Zelk.Client.Table;

/// <summary>A small card face, as the last trick shows it.</summary>
public sealed class SmallCardItemView : BaseView
{
    private const float SlideTime = 0.3f;

    private readonly Image _cardImage = new();

    public SmallCardItemView() => this.Sized(104, 136);

    public void InitializeSmallCard(CardData data) =>
        (Name, _cardImage.Sprite) = ($"small-{data.cardCode}", data.smallCardSprite);

    protected override Node Layout() => _cardImage;

    protected override async Task show(Action? beforeShow, Action? afterShow)
    {
        this.MoveXTo(0, SlideTime, Ease.OutExpo);
        // The slide takes as long as the fade, so waiting for the fade covers both. Input comes on
        // only after that.
        await this.FadeTo(1, SlideTime).Finished;
        ReceivesInput = true;
    }

    protected override async Task hide(Action? beforeHide, Action? afterHide)
    {
        // Leaves by one card width to the left, and show brings it back to 0.
        this.MoveXTo(-Size.X, SlideTime, Ease.OutExpo);
        await this.FadeTo(0, SlideTime, Ease.OutExpo).Finished;
        ReceivesInput = false;
    }
}
