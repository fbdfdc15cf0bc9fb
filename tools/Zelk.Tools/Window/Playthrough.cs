using System.Diagnostics;

namespace Zelk.Tools;

/// <summary>
/// A newcomer's first visit: the sign-in, a junior game and the way back to the lobby. It knows only what the screen shows and
/// uses only the pointer, so it works against any server.
/// </summary>
public sealed class Playthrough(WindowPilot pilot, string? shotsFolder)
{
    private const int FailureExitCode = 1;
    private const float SpeedAtTable = 8;

    // In seconds of the client's time.
    private const float ScreenPatience = 90;
    private const float MovePatience = 120;
    private const float LookTime = 0.8f;
    private const float ResultLookTime = 2;
    private const float PromptLeaveTime = 0.3f;
    private const float AnswerPatience = 5;

    private readonly HashSet<string> _shots = [];
    private int _cardsPlayed;

    private bool IsAtTable => pilot.Screen == ScreenState.Gameplay;

    private bool IsInLobby => pilot.Popup is null && !pilot.Sees("LobbyScreen/tutorial") && pilot.CanPress("junior/play");

    public static int Run(IReadOnlyList<string> args)
    {
        var options = LaunchOptions.ReadValues(args, "--server", "--data", "--shots");
        var watch = Stopwatch.StartNew();
        var clock = options.ContainsKey("--server") ? null : new HurriedClock();
        using var pilot = new WindowPilot(options, clock ?? TimeProvider.System);
        var visit = new Playthrough(pilot, options.GetValueOrDefault("--shots"));
        try
        {
            visit.SitDown();
            clock?.Speed = SpeedAtTable;
            visit.PlayToTheEnd();
            clock?.Speed = 1;
            visit.ReturnToLobby();
        }
        catch (Exception failure) when (failure is TimeoutException or PilotException)
        {
            Console.Error.WriteLine($"playthrough failed: {failure.Message}");
            visit.Shoot("failure");
            return FailureExitCode;
        }

        Console.WriteLine($"playthrough passed: {visit._cardsPlayed} cards played in {watch.Elapsed.TotalSeconds:0} s.");
        return 0;
    }

    public void SitDown()
    {
        // Stored data can lead straight back into a running game.
        GetPastPrompts(() => IsInLobby || IsAtTable, "the lobby");
        if (IsAtTable)
            return;

        LookAt("lobby");
        GetPastPrompts(() => IsAtTable || TrySearch(), "a junior table");
        LookAt("search");
    }

    private bool TrySearch()
    {
        if (IsInLobby && pilot.TryPress("junior/play"))
            Await(() => IsAtTable);
        return IsAtTable;
    }

    public void PlayToTheEnd()
    {
        while (pilot.Popup is not GameEndPopup)
            pilot.WaitUntil(() => pilot.Popup is GameEndPopup || TryMove(), MovePatience, "the next move or the end of the game");
        if (_cardsPlayed == 0)
            throw new PilotException("the game ended before a card could be played.");

        LookAt("game-result", ResultLookTime);
    }

    private bool TryMove()
    {
        if (!IsAtTable)
            throw new PilotException("the table was left before the game's result was shown.");

        if (pilot.Popup is RoundWonInfoPopup)
            LookAt("round-result", ResultLookTime);
        if (pilot.CanPress("table-declare-yes"))
        {
            LookAt("declaration");
            return pilot.TryPress("table-declare-yes");
        }

        return TryBid() || TryPlayCard();
    }

    /// <summary>Taking every contract keeps the game short.</summary>
    private bool TryBid()
    {
        if (pilot.OfferedBids.Find(bid => bid.Name != "bidding-pass") is not { } take)
            return false;

        LookAt("bazar");
        if (pilot.TryPress(take))
            Await(() => take.IsDestroyed);
        return take.IsDestroyed;
    }

    private bool TryPlayCard()
    {
        if (pilot.PlayableCards is not [.., var card])
            return false;

        LookAt(_cardsPlayed > 0 && pilot.Sees<SmallCardItemView>() ? "trick" : "first-card");
        var isPlayed = card.IsPlayable && pilot.TryPress(card);
        _cardsPlayed += isPlayed ? 1 : 0;
        return isPlayed;
    }

    public void ReturnToLobby()
    {
        GetPastPrompts(() => IsInLobby, "the lobby after the game");
        LookAt("lobby-again", ResultLookTime);
    }

    private void GetPastPrompts(Func<bool> hasArrived, string goal) => pilot.WaitUntil(
        () =>
        {
            if (hasArrived())
                return true;

            if (pilot.AnswerToPrompt is { } answer)
            {
                LookAt(answer.Closest<BaseView>()?.Name ?? answer.Name);
                // A prompt can still be pressed while it goes, and each press would reach the server.
                if (pilot.TryPress(answer))
                    pilot.Wait(PromptLeaveTime);
            }

            return false;
        },
        ScreenPatience,
        goal);

    /// <summary>Gives the server a moment; a press that it never answers is simply made again.</summary>
    private void Await(Func<bool> isAnswered)
    {
        for (var left = AnswerPatience; left > 0 && !isAnswered();)
            left -= pilot.Frame();
    }

    /// <summary>Lingers over each sight the first time, whether it is photographed or not.</summary>
    private void LookAt(string sight, float seconds = LookTime)
    {
        if (_shots.Contains(sight))
            return;

        pilot.Wait(seconds);
        Shoot(sight);
    }

    private void Shoot(string sight)
    {
        _shots.Add(sight);
        if (shotsFolder is not null)
            pilot.Photograph(Path.Combine(shotsFolder, $"{_shots.Count:00}-{sight}.png"));
    }
}
