/*
 * Turns a press on a language button into that language's number, stores it in UserService and
 * then has PopupsManager hide the popup that is up.
 */
namespace Zelk.Client.Framework;

/// <summary>Stores the chosen language and closes the popup.</summary>
public sealed class ChooseLanguagePopupController(PopupsManager popupsManager, UserService userService) : Controller
{
    /// <summary>The choice needs no preparation.</summary>
    public static void Initialize()
    {
    }

    public void OnClickEng() => Choose(LocalizationLanguage.English);

    public void OnClickArm() => Choose(LocalizationLanguage.Armenian);

    public void OnClickFr() => Choose(LocalizationLanguage.French);

    public void OnClickRu() => Choose(LocalizationLanguage.Russian);

    public void SetLang(int lang) => userService.Language = lang;

    private void Choose(LocalizationLanguage language)
    {
        // The number is stored even if HidePopup then does nothing because a popup is closing
        // already.
        SetLang((int)language);
        popupsManager.HidePopup();
    }
}
