/*
 * Turns the table on screen and the server's snapshot into texts, counts and flags, and gives one
 * sentence for each pair that disagrees, so an empty result means a true table. WatchfulPlayer
 * asks for Differences at its turns until none are left. While a turn is not yet late, it fails
 * only on DifferencesInCards, and only outside the bazar. Nothing here waits or asserts; the
 * caller decides when a difference counts.
 */
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

/// <summary>Holds the table on screen against the server's, at a turn of the player.</summary>
internal static class TableComparison
{
    extension(TestApp app)
    {
        /// <summary>What must be right from the moment that a card can be played.</summary>
        public IEnumerable<string> DifferencesInCards(TableSnapshot table) =>
            Difference("playable cards", Listed(app.PlayableCards), Listed(table.ValidCards))
                .Concat(app.DifferenceInHand(table));

        /// <summary>What must be right once the animations have caught up.</summary>
        public IEnumerable<string> Differences(TableSnapshot table) =>
        [
            .. app.DifferenceInHand(table),
            .. Difference("opponent's cards", app.ShownCards("OpponentHandView/cards").Count(), table.OpponentHand.Count),
            .. Difference("game score", app.Score("game"), $"{table.Score}"),
            .. Difference("trick", Listed(app.ShownCards("GameplayScreen/trick")), table.LedCard ?? ""),
            .. table.IsBazar ? app.DifferencesInBazar(table) : app.DifferencesInPlay(table),
        ];

        private IEnumerable<string> DifferencesInBazar(TableSnapshot table) =>
        [
            .. Difference("bids", Listed(app.OfferedBids.Select(bid => bid.Name)), Listed(AllowedBids(table))),
            .. Difference("turned card", Listed(app.ShownCards("GameplayScreen/trump")), table.TurnedCard),
            .. Difference("playable cards", Listed(app.PlayableCards), ""),
        ];

        private IEnumerable<string> DifferencesInPlay(TableSnapshot table) =>
        [
            .. Difference("playable cards", Listed(app.PlayableCards), Listed(table.ValidCards)),
            .. Difference("round points", app.Score("round"), $"{table.RoundPoints}"),
            .. Difference("bidding panel", app.Sees<SelectSuitPanel>(), false),
        ];

        private IEnumerable<string> DifferenceInHand(TableSnapshot table) =>
            Difference("hand", Listed(app.CardsUnder("PlayerHandView/cards")), Listed(table.Hand));

        private IEnumerable<CardItem> CardsUnder(string path) =>
            app.FindAll(path).SelectMany(node => node.Descendants().OfType<CardItem>());

        // Leaves out fully transparent cards, which the hand, read through CardsUnder directly,
        // still counts.
        private IEnumerable<CardItem> ShownCards(string path) => app.CardsUnder(path).Where(card => card.Alpha > 0);

        private string Score(string of) => $"({Listed(app.Texts($"own-{of}"))}, {Listed(app.Texts($"opponent-{of}"))})";
    }

    private static IEnumerable<string> AllowedBids(TableSnapshot table)
    {
        // A single valid suit is offered as one take button, several as a button each, named by
        // the suit in lower case. One suit with MayPass therefore gives bidding-take and
        // bidding-pass.
        var suits = table.ValidSuits is [_] ? ["bidding-take"] : table.ValidSuits.Select(suit => $"{suit}".ToLowerInvariant());
        return table.MayPass ? suits.Append("bidding-pass") : suits;
    }

    /// <summary>
    /// Sorting makes the order on screen irrelevant but keeps duplicates: b, a becomes "a b", while
    /// a card shown twice still differs.
    /// </summary>
    private static string Listed<T>(IEnumerable<T> items) =>
        string.Join(' ', items.Select(item => $"{item}").Order(StringComparer.Ordinal));

    /// <summary>
    /// Compares with Equals, so sequences must go through Listed first; two separate lists of the
    /// same items would count as different.
    /// </summary>
    private static IEnumerable<string> Difference<T>(string what, T shown, T truth) =>
        Equals(shown, truth) ? [] : [$"{what}: \"{shown}\" on screen, \"{truth}\" on the server"];
}
