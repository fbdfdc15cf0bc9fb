using System.Security.Cryptography;
using System.Text;

namespace Zelk.LocalServer;

/// <summary>Makes tokens, and the digests that are stored in their place.</summary>
internal static class Secrets
{
    private const int TokenLength = 48;

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);

    public static string Digest(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
