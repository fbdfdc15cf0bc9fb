using Xunit.Abstractions;

namespace Zelk.Client.Tests;

public sealed class DamagedTrafficTests(ITestOutputHelper output)
{
    /// <summary>The run's seeds, and one beyond them that once left the bidding panel over the lobby.</summary>
    public static TheoryData<int> Seeds
    {
        get
        {
            var seeds = Soak.Seeds(brief: 4, full: 300);
            seeds.Add(788);
            return seeds;
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_client_recovers_from_damaged_frames_and_answers(int seed)
    {
        using var outing = new Outing(seed);

        outing.Run(() =>
        {
            var damaged = outing.DamageTraffic(messages: 40);
            output.WriteLine($"{damaged.Values.Sum()} damaged messages of {string.Join(' ', damaged.Keys)}");
        });
    }
}
