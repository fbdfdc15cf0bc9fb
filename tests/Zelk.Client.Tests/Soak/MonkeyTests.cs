/*
 * Runs one Outing per seed, 4 as a rule and 300 in a full soak, with at least 200 gestures each.
 * Outing.Run throws on failure, so the summary is written only after success.
 */
using Xunit.Abstractions;

namespace Zelk.Client.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    public static TheoryData<int> Seeds => Soak.Seeds(brief: 4, full: 300);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_presses_on_a_bad_line_never_keep_the_player_from_the_lobby(int seed)
    {
        using var outing = new Outing(seed);

        outing.Run(() => outing.PressOnBadLine(gestures: 200));

        var views = string.Join(' ', outing.Monkey.Met.Select(view => view.Name));
        output.WriteLine($"{outing.Monkey.Gestures} presses and drags in {views}");
    }
}
