/*
 * Ties each language button to three steps in Initialize: the controller's click method, the
 * switch of the provider's language, and SetLang with the language's number. Combined delegates
 * run in order, and an exception in one step keeps the later ones from running.
 */
namespace Zelk.Client.Framework;

/// <summary>Lets a new player choose the app's language before signing in.</summary>
public sealed partial class ChooseLanguagePopup(
    ChooseLanguagePopupController controller, ILocalizationProvider localizationProvider) : ScalingPopup
{
    public override void Initialize(IViewDataContainer? data)
    {
        // SetLang receives the enum's position, 0 for English and 3 for Russian, so reordering
        // LocalizationLanguage changes the numbers passed.
        Bind(_eng, controller.OnClickEng, SetEng, LocalizationLanguage.English);
        Bind(_arm, controller.OnClickArm, SetArm, LocalizationLanguage.Armenian);
        Bind(_fr, controller.OnClickFr, SetFr, LocalizationLanguage.French);
        Bind(_ru, controller.OnClickRu, SetRu, LocalizationLanguage.Russian);
    }

    public void SetEng() => localizationProvider.SetLocalizationLanguage(LocalizationLanguage.English);

    public void SetArm() => localizationProvider.SetLocalizationLanguage(LocalizationLanguage.Armenian);

    public void SetFr() => localizationProvider.SetLocalizationLanguage(LocalizationLanguage.French);

    public void SetRu() => localizationProvider.SetLocalizationLanguage(LocalizationLanguage.Russian);

    // The choice is stored again once the texts have switched.
    private void Bind(Button button, Action storeChoice, Action switchTexts, LocalizationLanguage language) =>
        button.Clicked += storeChoice + switchTexts + (() => controller.SetLang((int)language));
}
