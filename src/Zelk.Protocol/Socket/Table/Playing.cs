namespace Zelk.Protocol;

/// <summary>One card played by either player.</summary>
public sealed class PlayedCardBody : BaseSocketReceive
{
    /// <summary>Present when this card completed a trick.</summary>
    public Hand? hand;

    public string? card;
    public AnnouncementInfo? announcementInfo;
    public List<string>? declareAnnouncementWords;

    /// <summary>"zelk" or "rezelk" when the card completes that declaration.</summary>
    public string? isZelk;

    /// <summary>The server played the card for the player.</summary>
    public bool isBot;

    public int nextUser;

    /// <summary>Odd while the trick is open, even once this card closed it. Goes back in the next play.</summary>
    public int playState;

    /// <summary>Present when this card ended the round.</summary>
    public RoundEndBody? roundEndData;

    public List<List<string>>? showAnnouncements;
    public Dictionary<int, int>? score;
    public int timeout;
    public int userId;

    /// <summary>Who declares, and whose combinations are shown.</summary>
    public sealed class AnnouncementInfo
    {
        public List<Declaring>? declareAnnouncements;
        public List<Showing>? showAnnouncements;
    }

    /// <summary>The words that a player declares.</summary>
    public sealed class Declaring
    {
        public int userId;
        public List<string>? words;
    }

    /// <summary>The combinations that a player shows.</summary>
    public sealed class Showing
    {
        public int userId;
        public List<List<string>>? cards;
    }
}

/// <summary>A completed trick, first card first.</summary>
public sealed class Hand : BaseSocketReceive
{
    public List<string>? cards;
    public int startFrom;
}

/// <summary>The words that a player declares, such as "tierce".</summary>
public sealed class DeclareAnnouncementReceiveBody : BaseSocketReceive
{
    public int userId;
    public List<string>? announcements;
}

/// <summary>The server's echo of a play.</summary>
public sealed class PlayBody : BaseSocketReceive
{
    public string? card;
}

/// <summary>The round's score has changed.</summary>
public sealed class UpdateRoundScoreBody : BaseSocketReceive;

/// <summary>A trick was collected.</summary>
public sealed class CollectCardsBody : BaseSocketReceive;

/// <summary>The last trick was reached.</summary>
public sealed class LastHandCards : BaseSocketReceive;

/// <summary>The game was given its id.</summary>
public sealed class TakeGameIdBody : BaseSocketReceive;

/// <summary>A declaration was made public.</summary>
public sealed class AnnouncementBody : BaseSocketReceive;
