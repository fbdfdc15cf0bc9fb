/*
 * Raises cards in the hand by scaling them up, in two ways. ShowAnnouncement raises declared cards
 * for a fixed time and lowers them itself. ShowOrHideAnnouncement raises the candidates along with
 * the question, and they stay up until HideAnnouncePrompt runs, through either button or through
 * PlayCard.
 */
namespace Zelk.Client.Table;

// The question whether to declare, and the cards that are raised for it.
partial class PlayerHandView
{
    private const float DeclaredScale = 1.2f;
    private const float DeclaredScaleTime = 0.4f;
    private const float DeclaredShowTime = 1.5f;
    private const float PromptTime = 0.3f;

    private readonly List<string> _announceCards = [];

    protected override void ShowAnnouncement(List<string> codes) => Run(async () =>
    {
        ScaleCards(codes, DeclaredScale);
        await Wait(DeclaredShowTime);
        ScaleCards(codes, 1);
    });

    private void ShowOrHideAnnouncement(List<List<string>> combinations)
    {
        // Kept so that HideAnnouncePrompt knows which cards to lower; a card in two combinations
        // is listed twice and just gets the same scale twice.
        _announceCards.AddRange(combinations.SelectMany(codes => codes));
        ScaleCards(_announceCards, DeclaredScale);
        _showOrHideAnnouncement.Active = true;
        _showOrHideAnnouncement.Scaled(0.7f).ScaleTo(1, PromptTime, Ease.OutBack);
    }

    private void OnClickAnnounce()
    {
        Controller.OnClickAnnounce();
        HidingAnnounceView();
    }

    private void OnClickCancel()
    {
        HidingAnnounceView();
        Controller.DontShowAnnouncementCards();
    }

    private void HidingAnnounceView()
    {
        EnableCards();
        HideAnnouncePrompt();
    }

    private void HideAnnouncePrompt()
    {
        ScaleCards(_announceCards, 1);
        _announceCards.Clear();
        _showOrHideAnnouncement.Active = false;
    }

    /// <summary>
    /// Codes whose card has already left the hand are skipped.
    /// </summary>
    private void ScaleCards(List<string> codes, float scale) =>
        codes.ForEach(code => GetCardByCode(code)?.ScaleTo(scale, DeclaredScaleTime));
}
