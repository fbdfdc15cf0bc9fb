/*
 * Checks how texts follow the chosen language and whether the language files fit together. The
 * first tests put a label into the scene, change the language through the popup or the provider
 * and read the label's Value. The last two work on the JSON files alone, through Dictionary, and
 * compare their keys and placeholders with English and with the constants in LocalizationKeys.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zelk.Client.Tests;

public sealed partial class LocalizationTests
{
    [Theory]
    [InlineData("english", 0, "Cancel")]
    [InlineData("armenian", 1, "Չեղարկել")]
    [InlineData("french", 2, "Annuler")]
    [InlineData("russian", 3, "Отмена")]
    public void The_language_popup_stores_the_choice_and_switches_the_texts(string button, int stored, string text)
    {
        using var app = new TestApp();
        // Added before the language changes, so the new text must reach a label that already
        // exists.
        var label = app.Scene.Root.Add(Kit.Label("stand-in-cancel"));
        app.ShowPopup<ChooseLanguagePopup>();

        app.Press(button);

        Assert.Equal(text, label.Value);
        // The fallback of -1 tells a missing entry from English, which is stored as 0.
        Assert.Equal(stored, app.Preferences.GetInt("user-service-localization-language", -1));
    }

    [Fact]
    public void A_text_waits_for_its_parameters_and_catches_up_with_the_language_when_it_becomes_active()
    {
        using var app = new TestApp();
        var label = app.Scene.Root.Add(Kit.Label("stand-in-sign-in-text"));
        Assert.Empty(label.Value);

        label.SetParameters("VK");
        label.Active = false;
        app.Get<ILocalizationProvider>().SetLocalizationLanguage(LocalizationLanguage.Russian);
        // An inactive label keeps its old text when the language changes; activating it brings the
        // Russian one.
        Assert.StartsWith("This dialog stands in for VK.", label.Value);

        label.Active = true;
        Assert.StartsWith("Это окно заменяет VK.", label.Value);
        Assert.Equal(
            "No Localization by key nonsense for Russian language.",
            Assert.Throws<ArgumentException>(() => label.SetLocalizationKey("nonsense")).Message);
    }

    [Fact]
    public void A_text_that_code_has_not_yet_given_its_key_reports_no_failure_and_keeps_what_it_shows()
    {
        using var app = new TestApp();
        var label = app.Scene.Root.Add(new LocalizedText(Theme.Strong) { Value = "…" });
        app.Get<ILocalizationProvider>().SetLocalizationLanguage(LocalizationLanguage.French);
        label.SetParameters(3);
        Assert.Empty(app.World.Log.Failures);
        Assert.Equal("…", label.Value);

        label.SetLocalizationKey("stand-in-cancel");
        Assert.Equal("Annuler", label.Value);
    }

    [Theory]
    [InlineData(LocalizationLanguage.Armenian)]
    [InlineData(LocalizationLanguage.French)]
    [InlineData(LocalizationLanguage.Russian)]
    public void Every_language_has_the_keys_and_placeholders_of_English(LocalizationLanguage language)
    {
        // Turns a language into sorted lines of key and placeholders. A text such as "{1} of {0},
        // {0}" gives "{0{1", so a translation may reorder or repeat placeholders but not drop or
        // add one.
        static IEnumerable<string> Shape(LocalizationLanguage language) =>
            from entry in Dictionary(language)
            orderby entry.Key
            let placeholders = Placeholder().Matches(entry.Value).Select(match => match.Value).Distinct().Order()
            select $"{entry.Key} {string.Concat(placeholders)}";

        Assert.Equal(Shape(LocalizationLanguage.English), Shape(language));
    }

    [Fact]
    public void Every_key_that_code_chooses_has_a_text()
    {
        // Reads the constants' values by reflection, so a new constant is covered without a change
        // here. Texts that no constant names are allowed.
        var keys = typeof(LocalizationKeys).GetFields().Select(field => $"{field.GetRawConstantValue()}");

        Assert.Empty(keys.Except(Dictionary(LocalizationLanguage.English).Keys));
    }

    /// <summary>
    /// The enum member's name is part of the file name, as in "Localization(French).json"; renaming
    /// either breaks the lookup.
    /// </summary>
    private static Dictionary<string, string> Dictionary(LocalizationLanguage language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Assets.ReadText($"languages/Localization({language}).json")) ?? [];

    /// <summary>
    /// Stops after the digit and leaves out the closing brace, so that "{0}" and "{0:N0}" count as
    /// the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d")]
    private static partial Regex Placeholder();
}
