using System.Net;
using System.Text.RegularExpressions;

namespace Zelk.LocalServer;

/// <summary>The pictures under "/pictures/kind/name.png". They need no login token and are drawn outside the loop.</summary>
public sealed partial class ServedPictures(ServerOptions options)
{
    private const string Root = "pictures/";

    /// <summary>The address of a picture named like "gifts/roses". A full address stays as it is.</summary>
    public string UrlOf(string picture) => picture.Contains("://") ? picture : $"{options.Address}{Root}{picture}.png";

    internal static bool AreAskedFor(ServerRequest request) =>
        request.Method == "GET" && request.Path.StartsWith(Root, StringComparison.Ordinal);

    internal ServerResponse Answer(ServerRequest request) =>
        PicturePath().Match(request.Path) is { Success: true } match && options.Pictures(match.Groups["name"].Value) is { } png
            ? new ServerResponse(HttpStatusCode.OK, "image/png", png)
            : ServerResponse.NotFound;

    [GeneratedRegex("^" + Root + @"(?<name>[a-z0-9-]{1,64}/[a-z0-9-]{1,64})\.png\z")]
    private static partial Regex PicturePath();
}
