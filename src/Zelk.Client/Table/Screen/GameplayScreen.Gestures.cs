namespace Zelk.Client.Table;

// The emoji and gift buttons, and the gifts that stand beside the seats.
partial class GameplayScreen
{
    private const float EmojiFlipTime = 0.3f;
    private const float EmojiFlipSwell = 0.5f;
    private const float BarredAlpha = 0.5f;
    private const float GiftSide = 180;
    private const float GiftGlowSide = 270;
    private const float GiftGrowTime = 0.4f;
    private const float GiftFlightTime = 0.8f;
    private const float GiftFadeTime = 0.4f;

    public void OnEmojiToggleClick()
    {
        if (!Follow(_emojisButton))
            return;

        _emojiAnimatedImg.Animate(EmojiFlipTime, Flip, Ease.Linear).Then(() =>
        {
            _emojiAnimatedImg.Scaled(1);
            if (_emojisButton.IsOn)
                controller.ShowEmojisPanel(_emojisButton);
            else
                controller.HideEmojisPanel();
        });

        void Flip(float t) => _emojiAnimatedImg.Scale = new Vector2(float.CosPi(t), 1) * (1 + (EmojiFlipSwell * float.SinPi(t)));
    }

    public void OnGiftsToggleClick()
    {
        if (!Follow(_giftsButton))
            return;

        if (_giftsButton.IsOn)
            controller.ShowGiftsPanel(_giftsButton);
        else
            controller.HideGiftsPanel();
    }

    /// <summary>A panel opens only while cards are played, but closes at any time.</summary>
    private bool Follow(Toggle toggle)
    {
        // A toggle left on without its panel would take the player's next press to go off, and open nothing. A panel closed
        // during the bazar takes the backdrop with it, or the backdrop would swallow the next tap on a card.
        var isRefused = toggle.IsOn && controller.playMode != TableProtocol.PlayMode;
        if (isRefused)
            toggle.SetIsOnWithoutNotify(false);
        _toggleBg.Active = _emojisButton.IsOn || _giftsButton.IsOn;
        return !isRefused;
    }

    private void AllowGestures(bool isAllowed)
    {
        _emojisButton.Interactable = _giftsButton.Interactable = isAllowed;
        _emojisButton.Alpha = _giftsButton.Alpha = isAllowed ? 1 : BarredAlpha;
    }

    private void OnSendGift(string? address, bool isOwn)
    {
        var place = isOwn ? _giftPlayerPos : _giftOpponentPos;
        place.DestroyChildren();
        var bgClose = place.Add(Kit.Picture("table/glow", GiftGlowSide));
        var gift = place.Add(Kit.Picture("table/gift-box", GiftSide).Scaled(0));
        gift.WorldPosition = isOwn ? OpponentEdge : OwnEdge;
        gift.Run(async () =>
        {
            gift.ScaleTo(1, GiftGrowTime, Ease.OutBack);
            await gift.MoveTo(Vector2.Zero, GiftFlightTime).Finished;
            await gift.FadeTo(0, GiftFadeTime).Finished;
            await Utils.DownloadGifts(address, gift, bgClose.Destroy);
            gift.FadeTo(1, GiftFadeTime);
        });
    }
}
