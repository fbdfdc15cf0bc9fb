namespace Zelk.Client.Ui;

/// <summary>The heading of the reward popups in the player's language, bent like the ribbon that it stands on.</summary>
public sealed class Congratulations() : CurvedText(Theme.Title)
{
    private const float RibbonRadius = 52;

    protected override void OnCreate()
    {
        radius = RibbonRadius;
        var language = Scene.Get<ILocalizationProvider>().Language;
        Keep(this.FollowLanguage(() => Value = Utils.SetCurvedLocalization($"{(int)language.CurrentValue}")));
    }
}
