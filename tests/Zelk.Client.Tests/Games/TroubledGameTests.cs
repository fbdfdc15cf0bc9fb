using Xunit.Abstractions;

namespace Zelk.Client.Tests;

/// <summary>Whole games on a network that fails at random moments, from the search to the result.</summary>
public sealed class TroubledGameTests(ITestOutputHelper output)
{
    /// <summary>As many as the auth token has readings, the switch with the most.</summary>
    public static TheoryData<int> Seeds => Soak.Seeds(brief: 4, full: 200);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_client_comes_back_to_the_true_table_or_to_the_lobby(int seed)
    {
        using var game = new SeededGame(seed);
        var (app, player) = (game.App, game.Players[0]);
        var start = app.World.Clock.GetUtcNow();
        var opponent = seed % 5 == 1 ? game.AddSecondPlayer() : null;
        var troubles = new Troubles(game, outlastsTheGame: seed % 3 == 0);

        // Only a win changes the balance at the end of a game, and a random player needs help to win.
        for (var deal = 0; deal < 10 && seed % 2 == 0; deal++)
            app.Backstage.StackDeck(game.UserId, own: "emuChpx");

        // A person moves much faster than the computer, so more happens during a trouble.
        if (opponent is not null)
            app.Backstage.SeatTogether(opponent.App.UserId, game.UserId);

        try
        {
            game.RunUntil(() => troubles.AreOver, () =>
            {
                troubles.Update();
                opponent?.Act(app.Backstage.TableOf(opponent.App.UserId));
                if (game.Table is { } table && troubles.HasRecovered)
                    player.Act(table);
                else
                    player.ActBlindly();
                if (game.Random.NextDouble() < app.World.FrameDuration)
                    FindAGame(game);
            });
            game.ExpectLobby(app, game.UserId);
        }
        catch (Exception failure)
        {
            var now = app.World.Clock.GetUtcNow();
            throw new InvalidOperationException(
                $"{failure.Message} It is {now:mm:ss.f}, after {troubles}.{Environment.NewLine}With {game.Readings}.", failure);
        }

        var length = app.World.Clock.GetUtcNow() - start;
        output.WriteLine($"{player.CheckedTurns} turns checked in {length:h\\:mm\\:ss}, after {troubles}, with {game.Readings}");
        Assert.True(troubles.Count > 0);
        Assert.True(troubles.OutlastedTheGame || player.CheckedTurns > 0, $"No turn was checked between {troubles}, with {game.Readings}.");
        Assert.True(troubles.OutlastedTheGame || seed % 3 != 0, $"The game outlasted {troubles}, with {game.Readings}.");
    }

    /// <summary>A search does not survive its connection, so the player may have to give it up and start another.</summary>
    private static void FindAGame(SeededGame game)
    {
        if (game.App.AnswerToPrompt is { } answer)
            game.App.TryPress(answer);
        else if (game.Finished.Count == 0 && game.Table is null && !game.App.TryPress("waiting-cancel"))
            game.App.TryPress("junior/play");
    }
}
