namespace Zelk.Client.Friends;

/// <summary>How the friend pages come and go.</summary>
public abstract class FriendPanel : ScalingPanel
{
    protected FriendPanel() => ShowHideDuration = 0.2f;

    protected override Ease ShowEase => Ease.OutSine;
}
