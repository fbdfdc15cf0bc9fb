/*
 * Arranges the four language buttons in two columns, each built by Choice from one name.
 */
namespace Zelk.Client.Framework;

partial class ChooseLanguagePopup
{
    private readonly Button _eng = Choice("english");
    private readonly Button _arm = Choice("armenian");
    private readonly Button _fr = Choice("french");
    private readonly Button _ru = Choice("russian");

    protected override Node Layout() => Kit.Dialog(
        title: "choose-language-title",
        body: new Grid(columns: 2, cell: new Vector2(480, 340), spacing: new Vector2(Space.Medium)).With(_eng, _arm, _fr, _ru));

    /// <summary>
    /// The name also selects the contents: french gives the picture flags/french and the text key
    /// language-french.
    /// </summary>
    private static Button Choice(string language) => new Button().Named(language).With(
        new Image(Theme.Tile),
        Kit.Picture($"flags/{language}", 240, 165).At(0, 55),
        Kit.Label($"language-{language}", Theme.Heading).Spanning(Space.Small).At(0, -95));
}
