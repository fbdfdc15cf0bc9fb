/*
 * Builds round, game and battle results from fixed figures, seen from the player whose id is
 * passed in, and puts them before a client. Round, Game and Battle only build a body, and Battle
 * extends what Game returns. The Pilot extensions then show one: a round goes through the
 * PlayedCard stream before its popup opens, while a game result travels in the popup's own data.
 */
namespace Zelk.Tools;

/// <summary>Believable results for a player, and a way to put them before a client without playing a game.</summary>
public static class SampleResults
{
    /// <summary>
    /// Must differ from the player's id, as both are keys of the same score dictionaries and the
    /// later entry would overwrite the earlier.
    /// </summary>
    public const int OpponentId = 987654;

    /// <summary>A round that the player took in hearts and won.</summary>
    public static RoundEndBody Round(int me) => new()
    {
        roomType = nameof(LobbyItemType.junior),
        winnerUserId = me,
        contractUserId = me,
        contractStatus = true,
        message = new() { [me] = new Message { @case = "YOU WON" } },
        collectedScore = new() { [me] = 86, [OpponentId] = 45 },
        roundScore = new() { [me] = 13, [OpponentId] = 4 },
        extraScore = new() { [me] = [new ExtraScoreItem { type = "tierce" }, new ExtraScoreItem { type = "zelk" }] },
    };

    /// <summary>
    /// A loss swaps the scores to 38 against 56 and turns the gold from 100 to -100, yet the gained
    /// points stay positive at 10.
    /// </summary>
    public static RoundEndBody Game(int me, bool won = true, int winType = 0) => new()
    {
        roomType = nameof(LobbyItemType.junior),
        gameEnded = true,
        winnerUserId = won ? me : OpponentId,
        winType = winType,
        score = new() { [me] = won ? 56 : 38, [OpponentId] = won ? 38 : 56 },
        tournament = new RoundEndBody.TournamentInfo { winnerScore = 10, loserScore = 3 },
        usersInfo = new RoundEndUserInfo
        {
            usersInfo = new() { [me] = new() { gainedPoints = won ? 40 : 10, chipsInfo = new() { gold = won ? 100 : -100 } } },
        },
    };

    public static RoundEndBody Battle(int me, bool won, string name = "Sunday evenings")
    {
        // Game has already chosen the winner, so the battle's winner is copied from it.
        var game = Game(me, won);
        (game.roomType, game.fBattleWinnerId) = (nameof(LobbyItemType.friendBattle), game.winnerUserId);
        game.friendBattleData = new RoundEndBody.FriendBattleData
        {
            battleName = name,
            users =
            [
                new() { userId = OpponentId, username = "Hovhannes Gr", score = won ? 3 : 5, level = 70, vip = true },
                new() { userId = me, username = "Marie-Laure", score = won ? 5 : 3, level = 12 },
            ],
        };
        return game;
    }

    extension(Pilot pilot)
    {
        /// <summary>Makes a message the latest of its stream, as if it had just arrived.</summary>
        public void Receive(WebSocketEvents socketEvent, BaseSocketReceive body) =>
            pilot.Get<NetworkService>().eventStreams[socketEvent].Value = body;

        public void ShowRoundResult(RoundEndBody round)
        {
            // The popup's data holds only the opponent's name, so the round itself is delivered
            // through the stream first.
            pilot.Receive(WebSocketEvents.PlayedCard, new PlayedCardBody { roundEndData = round });
            pilot.Get<PopupsManager>().ShowPopup<RoundWonInfoPopup>(new RoundWonInfoPopup.DataContainer { opponentName = "Ann" });
        }

        public void ShowGameResult(RoundEndBody game) => pilot.Get<PopupsManager>().ShowPopup<GameEndPopup>(
            new GameEndPopup.DataContainer { roomType = game.roomType, battleWinnerId = game.fBattleWinnerId, result = game });
    }
}
