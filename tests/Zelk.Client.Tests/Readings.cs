using Zelk.LocalServer;

namespace Zelk.Client.Tests;

/// <summary>
/// How the local server behaves where a game server may do either, chosen from a seed. Each switch goes round its readings
/// from one seed to the next, so a few seeds in a row meet them all; every 24 seeds the switches move on against each
/// other, so that many seeds meet them in many combinations.
/// </summary>
public sealed record Readings(
    ReconnectStateChannel StateChannel,
    AuthTokenOrder TokenOrder,
    TimeSpan TokenDelay,
    double LateShare,
    TimeSpan LateDelay,
    GameEndOnLeaving GameEnd,
    MoveChannel Moves)
{
    /// <summary>How much longer than on a prompt server a sign-in may take, through a late token and several late answers.</summary>
    public float Slowness => (float)TokenDelay.TotalSeconds + (LateShare > 0 ? 6 * ((float)LateDelay.TotalSeconds + 1) : 0);

    /// <summary>How long a scripted step may wait by default.</summary>
    public float Patience => 10 + Slowness;

    public static Readings Of(int seed)
    {
        var random = new Random(~seed);
        int Turn(int count, int @switch) => (seed + (seed / 24 * (@switch + 1))) % count;

        var (tokenOrder, isTokenLate) = Turn(4, 1) switch
        {
            0 => (AuthTokenOrder.AfterReply, false),
            1 => (AuthTokenOrder.BeforeReply, false),
            2 => (AuthTokenOrder.AfterReply, true),
            _ => (AuthTokenOrder.BeforeReply, true),
        };
        double[] lateShares = [0, 0.1 + (0.3 * random.NextDouble()), 1];
        return new Readings(
            (ReconnectStateChannel)Turn(2, 0),
            tokenOrder,
            isTokenLate ? TimeSpan.FromSeconds(Math.Round(2 + (18 * random.NextDouble()), 1)) : TimeSpan.Zero,
            lateShares[Turn(lateShares.Length, 2)],
            TimeSpan.FromSeconds(Math.Round(10 + (10 * random.NextDouble()), 1)),
            (GameEndOnLeaving)Turn(3, 3),

            // Four seeds in a row meet the moves on each channel with each channel of the state, and with a late token or not.
            Turn(4, 4) is 1 or 2 ? MoveChannel.User : MoveChannel.Room);
    }

    public ServerOptions Apply(ServerOptions options) => options with
    {
        ReconnectStateChannel = StateChannel,
        AuthTokenOrder = TokenOrder,
        AuthTokenDelay = TokenDelay,
        LateAnswerShare = LateShare,
        LateAnswerDelay = LateDelay,
        GameEndOnLeaving = GameEnd,
        MoveChannel = Moves,
    };

    /// <summary>Runs a test and names the readings in its failure, so that the failing seed can be run alike.</summary>
    public void Explain(Action test)
    {
        try
        {
            test();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"{failure.Message}{Environment.NewLine}With {this}.", failure);
        }
    }

    public override string ToString() =>
        $"the reconnect state on the {StateChannel} channel, the auth token {TokenOrder} {TokenDelay.TotalSeconds} s late, "
        + $"{LateShare:P0} of web answers {LateDelay.TotalSeconds} s late, the game end {GameEnd} on leaving, "
        + $"the moves on the {Moves} channel";
}
