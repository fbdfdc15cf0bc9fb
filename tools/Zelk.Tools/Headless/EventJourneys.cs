/*
 * Leads a client into the tournaments by pressing buttons, and changes accounts on the server
 * directly. The journeys build on each other: ToTournamentTables starts with JoinTournament, which
 * starts with ToTournaments and Visit, so those three begin in the lobby.
 */
namespace Zelk.Tools;

/// <summary>The ways into the tournaments.</summary>
public static class EventJourneys
{
    extension(HeadlessClient client)
    {
        public void ToTournaments()
        {
            client.Press("LobbyScreen/tournament");
            client.WaitFor<TournamentLobbyView>();
            client.Wait(1);
        }

        /// <summary>Opens a tournament of the list that is on screen.</summary>
        public void Visit(int card = 0)
        {
            // Cards count from 0 in the order that FindAll gives; a number past the last one
            // throws.
            client.Press(client.FindAll("visit").ElementAt(card));
            client.Wait(1);
        }

        public void JoinTournament(int card = 0)
        {
            client.ToTournaments();
            client.Visit(card);
            client.Press("TournamentStatisticsView/tournament-join");
            client.Wait(1);
        }

        // Joins with the default card, so these are the tables of the first tournament.
        public void ToTournamentTables()
        {
            client.JoinTournament();
            client.Press("TournamentStatisticsView/tournament-play");
            client.WaitFor<TournamentTableItemView>();
        }

        /// <summary>Changes the player's account on the server.</summary>
        public void Amend(Action<Account> change) => client.Backstage.With(server => change(server.Accounts[client.UserId]));
    }
}
