namespace Zelk.Client.Tests;

public sealed class CompletenessTests
{
    [Fact]
    public void Every_controller_can_be_made_and_each_request_gets_its_own()
    {
        using var app = new TestApp();
        var services = app.Scene.Services;

        Assert.Equal(90, SceneInstaller.Controllers.Count());
        Assert.All(SceneInstaller.Controllers, type => Assert.NotSame(services.GetService(type), services.GetService(type)));
    }

    [Theory]
    [InlineData(typeof(BaseScreen), 5)]
    [InlineData(typeof(BasePanel), 18)]
    [InlineData(typeof(BasePopup), 39)]
    public void The_gallery_has_every_view(Type kind, int count)
    {
        var views = SceneInstaller.Views.Where(view => view.IsSubclassOf(kind)).Select(view => view.Name).ToList();

        Assert.Equal(count, views.Count);
        Assert.Empty(views.Except(Gallery.Exhibits.Select(exhibit => exhibit.Name.Split('-')[0])));
    }
}
