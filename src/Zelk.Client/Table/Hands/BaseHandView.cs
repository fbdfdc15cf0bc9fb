namespace Zelk.Client.Table;

/// <summary>What both hands share: the cards in their fan, and the clouds in which the player speaks.</summary>
public abstract partial class BaseHandView(HandController controller, bool isOpponent, Fan fan)
    : Composite, IInitializeableView, IReInitializeableView
{
    private const float AlignTime = 0.3f;
    private const float DealFlightTime = 0.5f;
    private const float DealInterval = 0.15f;
    private const float PlayTurnTime = 0.2f;
    private const float PlayFlightTime = 0.4f;
    private const Ease CardPlayAnimationCurve = Ease.OutCubic;


    /// <summary>The cards in the order of the fan.</summary>
    public List<CardItem> Items { get; } = [];

    public DataContainer? Data { get; private set; }

    public UserInfo? UserInfo => Data?.userInfo;

    public Node ViewRectangle => this;

    /// <summary>Where the dealt cards come from.</summary>
    public Node? Deck { get; set; }

    /// <summary>Holds the cards that fly to this player: above the hand, below what the player says.</summary>
    public Node Incoming { get; } = new() { Name = "incoming" };

    /// <summary>The label, on the player's seat, that shows the level.</summary>
    public Text? Level { get; set; }

    protected HandController Controller => controller;

    protected Fan Fan => fan;

    protected Node HandPanel { get; } = new() { Name = "cards" };

    protected bool IsFirstHandDealt => Data is { isFirstHandDealt: true };

    /// <summary>Only the first call counts: the server may name the players again.</summary>
    public void Initialize(IViewDataContainer? data)
    {
        if (Data is not null || data is not DataContainer container)
            return;

        Data = container;
        controller.Initialize(container.userInfo);
        controller.FourPass.Subscribe(this, CloseHand);
        controller.RemoveCardsOnNewRound.Subscribe(this, CloseHand);
        controller.SetLevel.Subscribe(this, SetLevel);
        ListenToSpeech();
        ListenToCards();
    }

    /// <summary>A hand stays with its player; another game gets another table.</summary>
    public void ReInitialize(IViewDataContainer? data)
    {
    }

    /// <summary>Only a hand that knows its cards can play one by its code.</summary>
    public virtual void PlayCard(string? cardCode)
    {
    }

    protected abstract void ListenToCards();

    protected override void OnDestroy() => controller.DeInitialize();

    protected virtual void CloseHand()
    {
        Items.ForEach(card => card.Destroy());
        Items.Clear();
    }

    protected void AlignAllCards()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].MoveTo(PlaceOf(i), AlignTime);
            Items[i].SiblingIndex = i;
        }
    }

    /// <summary>Deals the cards from the deck into the fan, one by one.</summary>
    protected void AlignAllCards1() => Run(async () =>
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var (card, place) = (Items[i], PlaceOf(i));
            card.WorldPosition = (Deck ?? this).WorldPosition;
            card.SiblingIndex = i;
            card.RotateTo(place.Rotation, AlignTime);
            card.MoveLocalTo(place.Position, DealFlightTime, Ease.OutSine);
            await Wait(DealInterval);
        }

        AlignAllCards();
    });

    protected void FlyToTrick(CardItem card)
    {
        card.KillTweens();
        card.Alpha = 1;
        card.MoveUnder(Data?.playedCardsTransform ?? this);
        card.RotateTo(0, PlayTurnTime);
        card.MoveLocalTo(TrickArea.PlaceOf(isOwn: !isOpponent), PlayFlightTime, CardPlayAnimationCurve);
    }

    private FanPlace PlaceOf(int index) => fan.PlaceOf(index, Items.Count, Fan.TwistStep(Items.Count, isOpponent));

    private void SetLevel(int level, bool isOwn)
    {
        if (IsThisPlayer(isOwn) && Level is not null)
            Utils.SetLevel(level, Level);
    }

    private bool IsThisPlayer(bool isOwn) => isOwn != isOpponent;

    public sealed class DataContainer : IViewDataContainer
    {
        public required UserInfo userInfo;
        public required Node playedCardsTransform;
        public bool isFirstHandDealt;
    }
}
