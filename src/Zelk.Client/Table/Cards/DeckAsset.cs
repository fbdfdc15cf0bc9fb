/*
 * Reads the deck from JSON into one list for each suit and finds cards by code, by number or by
 * position. Each lookup returns null after logging a miss, so callers must handle null.
 */
using System.Text.Json;

namespace Zelk.Client.Table;

/// <summary>The card records of "assets/data/deck.json". A lookup that finds nothing is logged.</summary>
public sealed class DeckAsset
{
    /// <summary>
    /// The lists and the members of CardData are public fields, which the serializer ignores unless
    /// IncludeFields is set.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Converters = { new PictureByName() } };

    public List<CardData> heartsCardDatas = [];
    public List<CardData> spadesCardDatas = [];
    public List<CardData> diamondsCardDatas = [];
    public List<CardData> clubsCardDatas = [];

    private Lumbermill? _lumbermill;

    /// <summary>
    /// The order must match CardSuit, because GetDataByCard uses the suit number as an index.
    /// </summary>
    private List<CardData>[] Suits => [heartsCardDatas, spadesCardDatas, diamondsCardDatas, clubsCardDatas];

    public static DeckAsset Load(string json, Lumbermill lumbermill)
    {
        var deck = JsonSerializer.Deserialize<DeckAsset>(json, Options) ?? new DeckAsset();
        deck._lumbermill = lumbermill;
        return deck;
    }

    public CardData? GetDataByCardCode(string? cardCode) =>
        First(card => card.cardCode == cardCode) ?? Miss($"Invalid cardCode, cardCode {cardCode} not found");

    public CardData? GetDataBySuitNumber(int num) =>
        First(card => card.suitNumber == num) ?? Miss($"Invalid cardNum, cardNum {num} not found");

    /// <summary>
    /// Card(1, 2) is the third spade, and Card(1, null) the first. Suit 4, no trump, has no list
    /// and ends as a miss.
    /// </summary>
    public CardData? GetDataByCard(Card card) =>
        Suits.ElementAtOrDefault(card.suit)?.ElementAtOrDefault(card.value ?? 0)
        ?? Miss($"Invalid card, cardCode {card} not found");

    private CardData? First(Func<CardData, bool> matches) => Suits.SelectMany(suit => suit).FirstOrDefault(matches);

    private CardData? Miss(string message)
    {
        _lumbermill?.LogError(message);
        return null;
    }
}
