/*
 * Mirrors the JSON that answers the profile query of FacebookImplementation, so the field names
 * must match its keys; the picture's address lies at picture.data.url.
 */
namespace Zelk.Client.Lobby;

/// <summary>The Facebook account's name and picture.</summary>
public sealed class FbGraphApiResponseBody
{
    public string? name;
    public string? id;
    public Picture? picture;

    public sealed class Picture
    {
        public PictureData? data;
    }

    public sealed class PictureData
    {
        public int height;
        public bool is_silhouette;
        public string? url;
        public int width;
    }
}
