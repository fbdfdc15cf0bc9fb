namespace Zelk.LocalServer;

/// <summary>Finds, opens and deletes accounts, and issues their login tokens.</summary>
public sealed class AccountBook(ServerData data, TimeProvider time)
{
    public const int StartingGold = 5000;
    public const int StartingTickets = 50;
    private const int TokensKept = 8;

    /// <summary>Raised for a person's new account, before the sign-in is answered.</summary>
    public event Action<Account>? Created;

    /// <summary>Raised while a deleted account can still be found, so that features can let go of it.</summary>
    public event Action<Account>? Deleted;

    public IReadOnlyList<Account> All => data.Accounts;

    public IEnumerable<Account> People => All.Where(account => !account.IsComputer);

    public IEnumerable<Account> Computers => All.Where(account => account.IsComputer);

    public Account this[int userId] => Find(userId) ?? throw new KeyNotFoundException($"There is no account {userId}.");

    public Account? Find(int userId) => data.Accounts.Find(account => account.Id == userId);

    public Account? Find(Identity identity) => data.Accounts.Find(account => account.Identities.Contains(identity));

    public void Delete(Account account)
    {
        Deleted?.Invoke(account);
        data.Accounts.Remove(account);
    }

    internal Account? FindByToken(string? token) => token is not null && Secrets.Digest(token) is var digest
        ? data.Accounts.Find(account => account.TokenDigests.Contains(digest))
        : null;

    internal Account Create(Identity identity, string? name, string? socialAvatar)
    {
        var id = ++data.LastUserId;
        var account = new Account
        {
            Id = id,
            Name = name ?? $"Player {id % 1000}",
            Avatar = socialAvatar ?? ServedAvatars.InTurn(id),
            SocialAvatar = socialAvatar,
            CreatedAt = time.GetUtcNow(),
            Identities = [identity],
            Gold = StartingGold,
            Tickets = StartingTickets,
        };
        data.Accounts.Add(account);
        Created?.Invoke(account);
        return account;
    }

    internal static string IssueToken(Account account)
    {
        var token = Secrets.NewToken();
        account.TokenDigests.Add(Secrets.Digest(token));
        if (account.TokenDigests.Count > TokensKept)
            account.TokenDigests.RemoveAt(0);
        return token;
    }
}
