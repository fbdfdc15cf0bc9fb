/*
 * Models the 32 cards, their one-letter codes, and their points and strength under a given trump
 * suit. Code, Find and Deck share one numbering, suit times eight plus rank, so the order of both
 * enums is part of the wire format.
 */
namespace Zelk.LocalServer.Rules;

/// <summary>The suits, numbered as on the wire.</summary>
public enum Suit { Hearts, Spades, Diamonds, Clubs }

/// <summary>The ranks, in the order in which they form sequences.</summary>
public enum Rank { Seven, Eight, Nine, Ten, Jack, Queen, King, Ace }

/// <summary>One of the 32 cards.</summary>
public readonly record struct Card(Suit Suit, Rank Rank)
{
    /// <summary>
    /// The letter's position is the card's number: 'k' is at 10, which gives suit 1 and rank 2, the
    /// nine of spades.
    /// </summary>
    private const string Codes = "abcdefghijklmnopqrstuvwxyzABCDEF";
    private const int RanksPerSuit = 8;

    /// <summary>
    /// Both orders run from weakest to strongest, because Strength returns the index. They differ
    /// from the enum's order, which serves sequences.
    /// </summary>
    private static readonly Rank[] TrumpOrder =
        [Rank.Seven, Rank.Eight, Rank.Queen, Rank.King, Rank.Ten, Rank.Ace, Rank.Nine, Rank.Jack];

    private static readonly Rank[] PlainOrder =
        [Rank.Seven, Rank.Eight, Rank.Nine, Rank.Jack, Rank.Queen, Rank.King, Rank.Ten, Rank.Ace];

    public static IReadOnlyList<Card> Deck { get; } =
        [.. Codes.Select((_, index) => new Card((Suit)(index / RanksPerSuit), (Rank)(index % RanksPerSuit)))];

    public string Code => Codes[(int)Suit * RanksPerSuit + (int)Rank].ToString();

    /// <summary>
    /// Null, an empty text, several letters or an unknown letter all give null; Parse turns that
    /// into an exception.
    /// </summary>
    public static Card? Find(string? code) =>
        code is [var letter] && Codes.IndexOf(letter) is >= 0 and var index ? Deck[index] : null;

    public static Card Parse(char code) => Find(code.ToString()) ?? throw new FormatException($"'{code}' is not a card code.");

    public int Points(Suit trump) => Rank switch
    {
        Rank.Jack => Suit == trump ? 20 : 2,
        Rank.Nine => Suit == trump ? 14 : 0,
        Rank.Ace => 11,
        Rank.Ten => 10,
        Rank.King => 4,
        Rank.Queen => 3,
        _ => 0,
    };

    /// <summary>The card's place within its own suit, from 0 for the weakest.</summary>
    public int Strength(Suit trump) => Array.IndexOf(Suit == trump ? TrumpOrder : PlainOrder, Rank);

    /// <summary>
    /// The receiver is the answering card. In another suit it wins only as a trump, so a plain
    /// discard loses whatever its rank.
    /// </summary>
    public bool Beats(Card led, Suit trump) => Suit == led.Suit ? Strength(trump) > led.Strength(trump) : Suit == trump;

    public bool IsHalfOfZelk(Suit trump) => Suit == trump && Rank is Rank.King or Rank.Queen;

    public override string ToString() => Code;
}
