namespace Zelk.Client.Framework;

/// <summary>Lets a new player choose the app's language before signing in.</summary>
public sealed partial class ChooseLanguagePopup(
    ChooseLanguagePopupController controller, ILocalizationProvider localizationProvider) : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data)
    {
        Bind(_eng, controller.OnClickEng, SetEng);
        Bind(_arm, controller.OnClickArm, SetArm);
        Bind(_fr, controller.OnClickFr, SetFr);
        Bind(_ru, controller.OnClickRu, SetRu);
    }

    public void SetEng() => localizationProvider.SetLocalizationLanguage(LocalizationLanguage.English);

    public void SetArm() => localizationProvider.SetLocalizationLanguage(LocalizationLanguage.Armenian);

    public void SetFr() => localizationProvider.SetLocalizationLanguage(LocalizationLanguage.French);

    public void SetRu() => localizationProvider.SetLocalizationLanguage(LocalizationLanguage.Russian);

    private static void Bind(Button button, Action storeChoice, Action switchTexts) =>
        button.Clicked += storeChoice + switchTexts;
}
