namespace Zelk.Client.Friends;

/// <summary>How the friend pages come and go.</summary>
public abstract class FriendPanel() : ScalingPanel(Quickly)
{
    protected override Ease ShowEase => Ease.OutSine;
}
