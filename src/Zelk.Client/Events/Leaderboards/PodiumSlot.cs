namespace Zelk.Client.Events;

/// <summary>One step of the podium, with the player who stands on it and the prize of the place.</summary>
public sealed partial class PodiumSlot(int place) : Composite
{
    private const string Vacant = "-";

    private string? _url;

    public int Place => place;

    /// <summary>The all-time board pays no prizes.</summary>
    public void Dress(LeaderboardTabState tab)
    {
        _avatarBg.Sprite = Assets.Picture($"events/frame-{tab}");
        _prize.Alpha = tab == LeaderboardTabState.global ? 0 : 1;
    }

    public void Show(LeaderboardPanel.DataContainer? player, PrizeTable prizes)
    {
        _userPlace.Value = player is null ? Vacant : $"{place}";
        _userLevel.Value = player is null ? Vacant : $"{player.level}";
        _userName.Value = player is null ? Vacant : player.userName;
        _userScore.Value = player is not null && prizes.PrizeOf(place) is { } prize ? $"{prize}" : Vacant;
        _vipItem.Active = player is { vip: true };
        var isWinnerWithoutPicture = place == 1 && player is { avatarURL: null or "" };
        ShowAvatar(isWinnerWithoutPicture ? Scene.Get<AppSettings>().DefaultAvatarUrl : player?.avatarURL);
    }

    private void ShowAvatar(string? url)
    {
        (_url, _userUrl.Sprite) = (url, VipAvatarView.DefaultPicture);
        Run(() => Utils.LoadImageUrl(this, url, VipAvatarView.DefaultPicture, loader: null, picture =>
        {
            // The player may have chosen another board during the download.
            if (url == _url)
                _userUrl.Sprite = picture;
        }));
    }
}
