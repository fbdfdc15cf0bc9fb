namespace Zelk.Client.Ui;

/// <summary>A line of text bent clockwise around a circle whose centre lies below it.</summary>
public class CurvedText(TextStyle style) : Text(style)
{
    public float radius = 0.5f;
    public float scaleFactor = 100;
    public float wrapAngle = 360;

    public float circumference => float.Tau * radius * scaleFactor;

    public override void UpdateLayout()
    {
        CurveRadius = circumference / float.Tau;
        base.UpdateLayout();
    }
}
