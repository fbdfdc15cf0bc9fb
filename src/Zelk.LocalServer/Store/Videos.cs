/*
 * Lets a player earn gold or tickets by reporting a watched video, and tells when each of the two
 * offers is ready. Both routes ask the same FreeOffer objects. Pay checks that the offer is ready,
 * starts its cooldown and then credits the account, so the next report has to wait.
 */
namespace Zelk.LocalServer;

/// <summary>Pays for watched videos, once for each cooldown.</summary>
internal sealed class Videos(ServerContext server) : IServerFeature
{
    public void Register()
    {
        server.Routes.Get(RequestType.GetVideoViewState, call => StateOf(call.Account, server.Now));
        server.Routes.Post<AdsRewardBody>(RequestType.VideoViewed, (call, video) => video.rewardType switch
        {
            "watch" => Pay(call.Account, FreeOffer.GoldVideo),
            "watch_ticket" => Pay(call.Account, FreeOffer.TicketVideo),
            _ => ServerResponse.BadRequest,
        });
    }

    private static VideoViewStateResponseBody StateOf(Account account, DateTimeOffset now) => new()
    {
        goldVideoState = FreeOffer.GoldVideo.IsReady(account, now),
        goldVideoTimeout = FreeOffer.GoldVideo.ReadyAt(account, now).UtcDateTime,
        ticketVideoState = FreeOffer.TicketVideo.IsReady(account, now),
        ticketVideoTimeout = FreeOffer.TicketVideo.ReadyAt(account, now).UtcDateTime,
    };

    private List<VideoViewedResponseBody> Pay(Account account, FreeOffer video)
    {
        // A report that comes too early gets an empty list, while an unknown reward type gets
        // BadRequest.
        if (!video.IsReady(account, server.Now))
            return [];

        video.StartCooldown(account, server.Now);
        account.Earn(video.Prize);
        return [.. video.Prize.Parts.Select(part => new VideoViewedResponseBody { type = part.Type, value = part.Value })];
    }
}
