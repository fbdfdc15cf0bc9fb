namespace Zelk.Protocol;

/// <summary>The answer to a reconnect hello.</summary>
public sealed class ReconnectGameStateBody : BaseSocketReceive
{
    public Data? data;

    /// <summary>The whole state of a table.</summary>
    public sealed class Data
    {
        public List<string>? userCards;
        public List<string>? validCards;
        public string? trump;
        public int suit;

        /// <summary>-1 while the bazar runs.</summary>
        public int playState;

        public int talkState;
        public int nextUser;
        public int timeout;
        public string? roomId;
        public List<UserInfo>? usersInfo;
        public List<int>? users;

        /// <summary>The cards of the open trick.</summary>
        public List<string>? currentHand;

        public Dictionary<int, int>? handScore;
        public Dictionary<int, int>? totalScore;

        /// <summary>The user id of the contract holder.</summary>
        public int bazarWon;

        public string? roomType;
        public int tournamentId;
        public ValidTalks? validTalks;

        /// <summary>What the player may bid.</summary>
        public sealed class ValidTalks
        {
            public List<int>? validSuits;
            public List<int>? validActions;
            public bool showTrumpTake;
        }
    }
}
