/*
 * Fills a table's item from its record and starts the search for a game when its button is
 * clicked. LookOf maps the known types to title, icon and opening level, and Lock greys out a
 * table that is not open to the player yet. A type it does not know keeps the default look and a
 * working button.
 */
namespace Zelk.Client.Events;

/// <summary>One table type: what a game costs and brings, or the level from which it opens.</summary>
public sealed partial class TournamentTableItemView(TournamentTableItemController controller) : SlidingItem
{
    private const float LockedButtonAlpha = 0.5f;

    public void Initialize(DataContainer data)
    {
        _bet.Value = $"{data.bet}";
        _score.SetParameters(data.tournamentScore);
        _xp.Value = $"+{data.xp}\n XP";
        _playButton.Clicked += () =>
        {
            // Disabled before the search is sent, so a second click cannot send another.
            _playButton.Interactable = false;
            controller.ButtonHandler(data.type);
        };

        if (LookOf(data.type) is not { } look)
            return;

        _title.SetLocalizationKey(look.TitleKey);
        _iconImg.Sprite = Assets.Picture(look.Icon);
        _iconImg.Scale = new Vector2(look.IconScale);
        // Both conditions are needed: an unavailable classic table locks with level 20, while a
        // junior one has no opening level and is not locked.
        if (!data.availableForUser && look.OpeningLevel is { } level)
            Lock(level);
    }

    private static Look? LookOf(string? type) => type switch
    {
        nameof(LobbyItemType.junior) => new("tournament-junior-game", "events/table-junior"),
        nameof(LobbyItemType.classic) => new("tournament-classic-game", "events/table-classic", OpeningLevel: 20),
        nameof(LobbyItemType.rich) => new("tournament-rich-game", "events/table-rich", OpeningLevel: 50, IconScale: 0.85f),
        _ => null,
    };

    private void Lock(int openingLevel)
    {
        _locked.Active = _iconImg.Greyed = true;
        _tooltipPoints.Active = false;
        _fromLevelText.SetParameters(openingLevel);
        _playButton.Interactable = false;
        _playButton.Alpha = LockedButtonAlpha;
    }

    public sealed class DataContainer : IViewDataContainer
    {
        public string? type;
        public int xp;
        public int tournamentScore;
        public int bet;
        public bool availableForUser;
    }

    private sealed record Look(string TitleKey, string Icon, int? OpeningLevel = null, float IconScale = 1);
}
