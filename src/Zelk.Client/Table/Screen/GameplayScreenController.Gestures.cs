/*
 * Runs the emoji and gift panels and presents the gifts that arrive. RequestGifts loads the gift
 * list into gamePlay, where OnGift later looks up the received id to raise the picture and, a
 * second later, play its sound. Opening the emoji panel closes the gift and profile panels, and
 * _canShow blocks a second opening until HideEmojisPanel runs.
 */
namespace Zelk.Client.Table;

// Emoji and gifts.
partial class GameplayScreenController
{
    private const float EmojiPause = 1.5f;
    private const float GiftSoundDelay = 1;

    /// <summary>The emoji panel is not open already.</summary>
    private bool _canShow = true;

    public Notice SetEmojiButtonInteractableTrue { get; } = new();
    public Notice SetEmojiButtonInteractableFalse { get; } = new();

    /// <summary>The address of the gift's picture, and whether it goes to the player's own seat.</summary>
    public Notice<string?, bool> OnSendGift { get; } = new();

    public Notice TurnGiftToggleOff { get; } = new();

    public void ShowEmojisPanel(Toggle toggle)
    {
        if (!_canShow)
            return;

        HideGiftsPanel();
        HideProfiles();
        panels.ShowPanel<EmojiPanel>(new EmojiPanel.DataContainer { emojiToggle = toggle });
        _canShow = false;
    }

    /// <summary>
    /// The refresh of a table calls this too, so _canShow is reset whether or not the panel was
    /// open.
    /// </summary>
    public void HideEmojisPanel()
    {
        HideProfiles();
        panels.HidePanel<EmojiPanel>();
        _canShow = true;
    }

    public void ShowGiftsPanel(Toggle toggle) =>
        panels.ShowPanel<GiftsPanel>(new GiftsPanel.DataContainer { giftToggle = toggle });

    public void HideGiftsPanel() => panels.HidePanel<GiftsPanel>();

    /// <summary>
    /// The match is exact: "Coffee" has its own sound, while "coffee", an unlisted name or null
    /// falls back to GiftReceive.
    /// </summary>
    private static SoundType SoundOfGift(string? name) => name switch
    {
        "Turtle" => SoundType.GiftTurtle,
        "Piva" => SoundType.GiftBeer,
        "Coffee" => SoundType.GiftCoffee,
        "Nal" => SoundType.GiftHorseShoe,
        "Lips" => SoundType.GiftKiss,
        "Tzbex" => SoundType.GiftRosary,
        "Taburetka" => SoundType.GiftTaburetka,
        _ => SoundType.GiftReceive,
    };

    private void HideProfiles()
    {
        panels.HidePanel<OpponentMenuPanel>();
        panels.HidePanel<UserPanel>();
    }

    private void RequestGifts() => network.Get<List<GetGiftListResponseBody>>(
        RequestType.GiftList,
        gamePlay.SetGiftsData,
        (status, _) => scene.Log.Error($"Gifts response failed with error {status}"));

    private void PauseEmoji()
    {
        SetEmojiButtonInteractableFalse.Raise();
        After(EmojiPause, SetEmojiButtonInteractableTrue.Raise);
    }

    private void OnGift(GiftsSocketData message)
    {
        // Only the first entry counts. A null or empty gift yields a null id, so no picture or
        // sound follows.
        var (receiverId, giftId) = message.gift?.FirstOrDefault() ?? default;
        if (giftId is not null && gamePlay.GetGifsData?.Find(known => known._id == giftId) is { } gift)
        {
            OnSendGift.Raise(gift.picture, receiverId == OwnId);
            After(GiftSoundDelay, () => sounds.PlaySFX(SoundOfGift(gift.name)));
        }

        // This also runs for an unknown gift, so the toggle goes off even when the gift list has
        // not loaded.
        TurnGiftToggleOff.Raise();
    }
}
