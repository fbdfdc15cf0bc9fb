namespace Zelk.Client.Table;

/// <summary>One card on the table. While it is playable, the pointer raises it and a release plays it.</summary>
public sealed class CardItem : Node, IHoverHandler, IPressHandler, IDragHandler, IDropHandler
{
    private const float RaisedScale = 1.1f;
    private const float RaiseTime = 0.2f;
    private const float ReEnableDelay = 1;

    private static readonly Vector2 FullSize = new(320, 448);
    private static readonly SKColor Grey = new(128, 128, 128);

    private readonly Image _cardImage = new(Assets.Picture("cards/back"));
    private Action<CardData>? _onCardClick;
    private Tween? _selectDeselectAnimation;
    private bool _selected;
    private bool _interactable;

    /// <summary>A card that lies face down until it is initialised.</summary>
    /// <param name="size">A share of the size that the cards of the own hand have.</param>
    public CardItem(float size = 1)
    {
        var shadow = new Image("cards/shadow");
        ReceivesInput = false;
        this.Sized(FullSize.X * size, FullSize.Y * size)
            .With(shadow.Sized(shadow.Size.X * size, shadow.Size.Y * size).At(0, -6 * size), _cardImage);
    }

    public CardData? CardData { get; private set; }

    /// <summary>A card that is switched off ignores the pointer, whatever enables it meanwhile.</summary>
    public bool IsSwitchedOn { get; set; } = true;

    public bool IsPlayable => ReceivesInput && IsSwitchedOn && _interactable;

    /// <param name="onCardClick">Without it the card takes no input.</param>
    public CardItem Initialize(CardData? data, Action<CardData>? onCardClick = null)
    {
        (CardData, _onCardClick, ReceivesInput) = (data, onCardClick, onCardClick is not null);
        Name = $"card-{data?.cardCode}";
        _cardImage.Sprite = data?.cardSprite ?? _cardImage.Sprite;
        return this;
    }

    /// <summary>Makes the card playable now, and once more a second later even if it was blocked in between.</summary>
    public void EnableCard()
    {
        Enable();
        Run(async () =>
        {
            await Wait(ReEnableDelay);
            Enable();
        });

        void Enable() => (_interactable, _cardImage.Tint) = (true, SKColors.White);
    }

    /// <param name="setGray">Draws the card at half its brightness.</param>
    public void DisableCard(bool setGray) => (_interactable, _cardImage.Tint) = (false, setGray ? Grey : SKColors.White);

    public void MoveTo(FanPlace place, float duration)
    {
        this.MoveLocalTo(place.Position, duration);
        this.RotateTo(place.Rotation, duration);
    }

    public override string ToString() => CardData?.cardCode ?? base.ToString();

    void IHoverHandler.OnPointerEnter()
    {
        if (IsPlayable)
            Select(true);
    }

    void IHoverHandler.OnPointerExit()
    {
        if (IsPlayable)
            Select(false);
    }

    void IPressHandler.OnPointerUp(PointerEvent touch)
    {
        if (TryPlay())
            _interactable = false;
    }

    void IDropHandler.OnDrop(PointerEvent touch) => TryPlay();

    private void Select(bool selected)
    {
        _selected = selected;
        _selectDeselectAnimation?.Kill();
        _selectDeselectAnimation = this.ScaleTo(selected ? RaisedScale : 1, RaiseTime);
    }

    private bool TryPlay()
    {
        if (!IsPlayable || !_selected || CardData is null)
            return false;

        _onCardClick?.Invoke(CardData);
        return true;
    }
}
