namespace Zelk.Tools;

/// <summary>The ways to a table and through a game. A hand is a string of card codes, in the order of the deal.</summary>
public static class TableJourneys
{
    /// <summary>Longer than the opponent's turn and a round's result together.</summary>
    private const float TurnPatience = 45;

    extension(HeadlessClient client)
    {
        /// <summary>The true state of the client's game.</summary>
        public TableSnapshot Table =>
            client.Backstage.TableOf(client.UserId) ?? throw new InvalidOperationException("No game runs.");

        public bool IsPlaying => client.Backstage.TableOf(client.UserId) is not null;

        public bool MayBid => client.Get<PanelsManager>().IsOpen<SelectSuitPanel>();

        /// <summary>From the lobby to the first bid of a junior game against the computer.</summary>
        public void ToTable(string own = "", string opponent = "", char? turned = null)
        {
            client.Backstage.StackDeck(client.UserId, own, opponent, turned);
            client.Press("junior/play");
            client.WaitForTurn();
        }

        /// <summary>Waits until the server and the screen agree that it is the player's turn, or the game is over.</summary>
        public void WaitForTurn()
        {
            var wasPlaying = client.IsPlaying;
            client.WaitUntil(() => client.IsPlaying ? client.HasTurn : wasPlaying, TurnPatience, "the player's turn");
        }

        public bool HasTurn =>
            client.Backstage.TableOf(client.UserId) is { IsMyTurn: true } table
            && client.Scene.Input.Enabled
            && (table.IsBazar ? client.MayBid : client.PlayableCards.Count > 0);

        /// <summary>Takes the first suit that the bazar offers.</summary>
        public void Take()
        {
            client.WaitForTurn();
            client.Bid(client.Table.ValidSuits is [var suit, _, ..] ? $"{suit}".ToLowerInvariant() : "bidding-take");
        }

        public void Pass()
        {
            client.WaitForTurn();
            client.Bid("bidding-pass");
        }

        /// <summary>Presses a card of the hand, or else the first that can be played.</summary>
        public void Play(char? code = null)
        {
            client.WaitForTurn();
            var card = client.PlayableCards.First(card => code is null || card.CardData?.cardCode == $"{code}");
            client.Press(card);
        }

        /// <summary>Takes every contract and plays the first valid card, until the game is over or the condition holds.</summary>
        public void PlayOn(Func<bool>? until = null, Action? atEveryTurn = null)
        {
            while (true)
            {
                client.WaitUntil(() => IsDone() || client.HasTurn, TurnPatience, "the next turn");
                if (IsDone())
                    return;

                atEveryTurn?.Invoke();
                if (client.Table.IsBazar)
                    client.Take();
                else
                    client.Play();
            }

            bool IsDone() => !client.IsPlaying || until?.Invoke() == true;
        }

        private void Bid(string button)
        {
            client.Press($"SelectSuitPanel/{button}");
            client.WaitUntil(() => !client.MayBid);
        }
    }
}
