/*
 * Carries an answer as a status, a content type and raw bytes, and builds both the JSON answers
 * and the ready-made refusals.
 */
using System.Net;
using System.Text;

namespace Zelk.LocalServer;

/// <summary>The answer to a web request.</summary>
public sealed record ServerResponse(HttpStatusCode Status, string ContentType, byte[] Body)
{
    /// <summary>
    /// The refusals are built once and shared between requests, so their bytes must not be changed.
    /// </summary>
    public static ServerResponse BadRequest { get; } = Error(HttpStatusCode.BadRequest);

    public static ServerResponse Unauthorized { get; } = Error(HttpStatusCode.Unauthorized);

    public static ServerResponse Forbidden { get; } = Error(HttpStatusCode.Forbidden);

    public static ServerResponse NotFound { get; } = Error(HttpStatusCode.NotFound);

    public static ServerResponse Failed { get; } = Error(HttpStatusCode.InternalServerError);

    public string Text => Encoding.UTF8.GetString(Body);

    public static ServerResponse Json(object body, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "application/json; charset=utf-8", Encoding.UTF8.GetBytes(WireJson.Serialize(body)));

    /// <summary>
    /// The body repeats the status: NotFound holds status "NotFound" and statusCode 404.
    /// </summary>
    private static ServerResponse Error(HttpStatusCode status) =>
        Json(new { status = $"{status}", statusCode = (int)status }, status);
}
