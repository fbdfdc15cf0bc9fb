namespace Zelk.Client.Services;

public sealed class UserService;
