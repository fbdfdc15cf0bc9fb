/*
 * Supplies the exhibits of shared building blocks: the language popup and a sampler page called
 * "Kit". The gallery creates the class by reflection, so it must keep a constructor without
 * parameters. The sampler is built inside the arranging delegate, which gives each client, and so
 * each language, nodes of its own.
 */
namespace Zelk.Tools;

internal sealed class FrameworkExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        Exhibit.Popup<ChooseLanguagePopup>(),
        new("Kit", client => client.Scene.Root.Add(KitSampler().OnLayer(Layer.Popups))),
    ];

    /// <summary>
    /// Puts controls in telling states on one page: a tab that is on, a name too long for its row
    /// beside items of fixed size, a bar filled to 0.6, a button that can't be pressed, and a
    /// dialog laid out as part of the page.
    /// </summary>
    private static Node KitSampler() => Kit.Page("choose-language-title", Kit.IconButton("back"), Kit.Stack(
        Space.Medium,
        Kit.TabBar(
            Kit.Tab("language-english").Set(tab => tab.IsOn = true),
            Kit.Tab("language-armenian"),
            Kit.Tab("language-russian")),
        new Image(Theme.Tile).Tall(200).With(new Row(Space.Small).Filling(Space.Small).With(
            new VipAvatarView(150, showsLevel: true).Set(avatar =>
            {
                avatar.Initialize(70, vip: true);
                Utils.SetLevel(70, avatar.LevelText);
            }),
            Kit.Value(Theme.Strong.Left, "A name that is far too long for the row that it stands in").Flexible(),
            Kit.Amount("common/coin", Kit.Value(Theme.Figure, "12500")),
            Kit.Switch().Set(toggle => toggle.IsOn = true))),
        Kit.Field("stand-in-label"),
        new ProgressBar().Set(progress => progress.Bar.FillAmount = 0.6f),
        Kit.ButtonRow(
            Kit.DangerButton("stand-in-cancel", "exit"),
            Kit.PrimaryButton("stand-in-sign-in").Set(off => off.Interactable = false)),
        Kit.Gap(Space.Large),
        Kit.Dialog(
            new Congratulations(),
            Kit.Stack(
                Space.Medium,
                Kit.Glory(new Image("common/chest")),
                Kit.Box(Theme.Well, Kit.Paragraph("choose-language-title"))),
            buttons: [Kit.SecondaryButton("stand-in-cancel"), Kit.PrimaryButton("stand-in-sign-in")],
            Kit.CloseButton())).Spanning(Space.Medium));
}
