/*
 * Tests how pictures are fetched, stored and replaced by a default. The cache tests go through
 * Load, which runs PictureCache inside the scene and steps frames until the result is there; they
 * then look at the files on disk and the requests on the wire. The others give addresses that lead
 * to no picture to Utils.LoadImageUrl or PictureDownloader and check the callbacks or the empty
 * result.
 */
using System.Net;
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

public sealed class PictureTests : IDisposable
{
    private const string Roses = "http://127.0.0.1/pictures/gifts/roses.png";

    private readonly TestApp _app = new();

    private string Folder => _app.Get<DataFolder>().Path;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("../../escaped.png")]
    [InlineData("/tmp/escaped.png")]
    [InlineData("..\\escaped.png")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("ПодарокПодарокПодарокПодарокПодарокПодарокПодарокПодарокПодарок.png")] // longer than a file name once escaped
    public void No_name_makes_a_cache_file_leave_its_folder(string name)
    {
        Assert.NotNull(Load(name).Picture);

        // Searches the whole data folder, so a second file anywhere in it fails, as does a name
        // that leads out of it and leaves no file here.
        var file = Assert.Single(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(Folder, "Gifts"), Path.GetDirectoryName(file));
    }

    [Fact]
    public void A_stored_picture_is_fetched_again_only_when_it_cannot_be_read()
    {
        Load("roses.png");
        Load("roses.png");
        Assert.Single(_app.Wire.Requests);

        // The first load made the one request and the second used the file. The damaged file costs
        // a second request, and the count staying at 2 after the last load shows that it was
        // replaced by a readable one.
        File.WriteAllText(Path.Combine(Folder, "Gifts", "roses.png"), "damaged");
        Assert.NotNull(Load("roses.png").Picture);
        Load("roses.png");
        Assert.Equal(2, _app.Wire.Requests.Count);
    }

    /// <summary>
    /// An empty address gives the default without a report of failure; the others report the
    /// failure first and then give the default.
    /// </summary>
    [Theory]
    [InlineData("", "default")]
    [InlineData(Roses, "picture")]
    [InlineData("http://127.0.0.1/pictures/gifts/none.png", "failed default")]
    [InlineData("http://127.0.0.1/page", "failed default")]
    [InlineData("file:///etc/hostname", "failed default")]
    public void What_is_not_a_picture_on_the_web_ends_in_the_default_one(string url, string expected)
    {
        var (calls, view) = (new List<string>(), _app.Scene.Root);
        // Answers "page" with a successful status but no picture, so the failure has to come from
        // the content.
        _app.Wire.Tamper = (request, answer) =>
            request.Path == "page" ? new ServerResponse(HttpStatusCode.OK, "text/html", [60]) : answer;

        view.Run(() => Utils.LoadImageUrl(
            view, url, Theme.Tile, null,
            picture => calls.Add(picture == Theme.Tile ? "default" : "picture"),
            _ => calls.Add("failed")));
        _app.Wait(0.3f);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1/roses.png")]
    public async Task An_address_off_the_web_is_a_failed_download_and_no_fault(string url)
    {
        using var http = new HttpClient();

        var download = await new PictureDownloader(http, new ThreadPoolWorkers()).Download(url);

        // With no web request there is no status to report, so the code is 0 and no exception
        // reaches the caller.
        Assert.Equal((null, 0), (download.Picture, download.StatusCode));
    }

    /// <summary>
    /// Fetches from the same address whatever the name, so the name affects just the cache file.
    /// </summary>
    private PictureDownload Load(string name)
    {
        PictureDownload? result = null;
        _app.Frame();
        _app.Scene.Root.Run(async () => result = await _app.Get<PictureCache>().Load("Gifts", name, Roses));
        _app.WaitUntil(() => result is not null);
        return Assert.IsType<PictureDownload>(result);
    }
}
