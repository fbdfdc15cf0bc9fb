namespace Zelk.Client.Tests;

public sealed class CompletenessTests
{
    public static TheoryData<string> Exhibits => [.. Gallery.Exhibits.Select(exhibit => exhibit.Name)];

    [Fact]
    public void Every_controller_can_be_made_and_each_request_gets_its_own()
    {
        using var app = new TestApp();

        Assert.Equal(90, SceneInstaller.Controllers.Count());
        Assert.All(SceneInstaller.Controllers, type => Assert.NotSame(app.Scene.Services.GetService(type), app.Scene.Services.GetService(type)));
    }

    [Theory]
    [InlineData(typeof(BaseScreen), 5)]
    [InlineData(typeof(BasePanel), 18)]
    [InlineData(typeof(BasePopup), 39)]
    public void The_gallery_has_every_view(Type kind, int count)
    {
        var views = SceneInstaller.Views.Where(view => view.IsSubclassOf(kind)).Select(view => view.Name).ToList();

        Assert.Equal(count, views.Count);
        Assert.Empty(views.Except(Gallery.Exhibits.Select(exhibit => exhibit.Name)));
    }

    [Theory]
    [MemberData(nameof(Exhibits))]
    public void No_translation_is_cut_in(string exhibit)
    {
        using var app = new TestApp();
        Gallery.Arrange(app, Gallery.Exhibits.Single(candidate => candidate.Name == exhibit), LocalizationLanguage.English);

        foreach (var language in Enum.GetValues<LocalizationLanguage>())
        {
            app.Get<ILocalizationProvider>().SetLocalizationLanguage(language);
            app.Scene.Root.UpdateLayout();
            Assert.Empty(Gallery.CutTexts(app));
        }
    }
}
