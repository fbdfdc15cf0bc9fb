namespace Zelk.Client.Lobby;

/// <summary>A network's answer to a sign-in, with the id and token that it knows the player by, where it has them.</summary>
public sealed record ProviderSignIn(
    SocialService.NetworkType Network, AuthRequestBody Result, string? UserId, string? AccessToken);
