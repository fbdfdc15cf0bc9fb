namespace Zelk.Client.Events;

/// <summary>Lies over the lobby and hosts one view at a time: the tournament list, one tournament, or the table choice.</summary>
public sealed partial class TournamentScreen(TournamentScreenController controller) : BaseScreen
{
    private const float SlideDuration = 0.4f;

    /// <summary>Whether the scoreboard has been asked for since the player last chose a table or sat at one.</summary>
    private bool _flag;

    public void Initialize()
    {
        controller.Initialize();
        controller.UpdData.Subscribe(this, UpdData);
        controller.ScoreboardMissing.Subscribe(this, OpenLobby);
        _homeButton.Clicked += controller.CloseTournamentScreen;
        _chooseGameBackButton.Clicked += BackToStatistics;
        OpenLobby();
    }

    public void OpenLobby() => Host<TournamentLobbyView>(_homeButton).Initialize();

    public void OpenStatistics(bool isJoined, int minLvl, int maxGames, int playedGames)
    {
        controller.GetTournamentState(isJoined, minLvl, maxGames, playedGames);
        var statistics = Host<TournamentStatisticsView>(wayBack: null);
        statistics.Initialize();
        statistics.PlayButton.Clicked += OpenTableChoice;
    }

    /// <summary>The statistics reopen with the scoreboard's answer, which is waited for.</summary>
    public void BackToStatistics()
    {
        if (_flag)
            return;

        _flag = true;
        Host(wayBack: null, new Node());
        controller.UpdateScoreboardData();
    }

    /// <summary>The statistics that the answer reopens fetch their rows themselves, so nothing is due here.</summary>
    public static void UpdData(GetTournamentLeaderboardResponseBody scoreboard)
    {
    }

    protected override async Task show(Action? beforeShow, Action? afterShow)
    {
        ReceivesInput = false;
        await Between(beforeShow, () => _container.MoveYTo(0, SlideDuration, Ease.OutCubic).Finished, afterShow);
        ReceivesInput = true;
    }

    protected override async Task hide(Action? beforeHide, Action? afterHide)
    {
        ReceivesInput = false;
        _container.MoveYTo(Scene.CanvasSize.Y, SlideDuration, Ease.OutCubic);
        await Between(beforeHide, NextFrame, afterHide);
        Destroy();
    }

    /// <summary>A game may start after the player went back from the tables, and its scoreboard is asked for afterwards.</summary>
    protected override void OnDisable() => _flag = false;

    protected override void OnDestroy() => controller.DeInitialize();

    private void OpenTableChoice()
    {
        _flag = false;
        Host<TournamentChooseTableView>(_chooseGameBackButton).Initialize();
    }

    /// <param name="wayBack">The screen's button that is shown with a view that has none of its own.</param>
    private T Host<T>(Button? wayBack, T? view = null)
        where T : Node
    {
        _container.DestroyChildren();
        _footer.Active = wayBack is not null;
        _homeButton.Active = wayBack == _homeButton;
        _chooseGameBackButton.Active = wayBack == _chooseGameBackButton;
        return _container.Add(view ?? Scene.Get<T>());
    }
}
