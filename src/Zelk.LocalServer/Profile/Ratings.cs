/*
 * Decides when a player is asked for a rating and stores the stars given. Both routes meet in the
 * account's Rating: once Rate has set it, Prompt answers no.
 */
namespace Zelk.LocalServer;

/// <summary>Asks a player for a rating after some won games, and now and then again until it has one.</summary>
internal sealed class Ratings(ServerContext server) : IServerFeature
{
    private const int WinsBetweenPrompts = 10;

    public void Register()
    {
        server.Routes.Post<ShowRateUsRequestBody>(RequestType.ShowRateUs, (call, _) => Prompt(call.Account));
        server.Routes.Post<RateUsRequestBody>(RequestType.RateUs, (call, body) => Rate(call.Account, body.starCount));
    }

    private static ShowRateUsResponseBody Prompt(Account account)
    {
        var isDue = account.Rating is null && account.Wins >= account.WinsForRatingPrompt;
        // Asking moves the threshold: a player asked at 3 wins is next due at 13, and a repeated
        // request at 3 gets false.
        if (isDue)
            account.WinsForRatingPrompt = account.Wins + WinsBetweenPrompts;
        return new ShowRateUsResponseBody { show = isDue };
    }

    private static object Rate(Account account, int stars)
    {
        if (stars is < 1 or > 5)
            return ServerResponse.BadRequest;

        account.Rating = stars;
        return new RateUsResponseBody { status = true };
    }
}
