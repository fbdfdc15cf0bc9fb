namespace Zelk.Protocol;

/// <summary>A bid of either player in the bazar.</summary>
public sealed class TalkValidateBody : BaseSocketReceive
{
    /// <summary>Present when this bid ends the bazar.</summary>
    public BazarFinish? bazarFinish;

    public int botCount;
    public int nextUser;

    /// <summary>Goes back unchanged in the next bid.</summary>
    public int state;

    public int suit;
    public int timeout;
    public int userId;
}

/// <summary>How the bazar ended.</summary>
public sealed class BazarFinish
{
    public bool? fourPass;
    public int contractSuit;
    public int userId;

    /// <summary>1 when the taker takes the face-up card.</summary>
    public int wantIt;
}
