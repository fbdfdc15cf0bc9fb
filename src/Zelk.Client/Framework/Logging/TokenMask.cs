using System.Text.RegularExpressions;

namespace Zelk.Client.Framework;

/// <summary>Keeps login, socket and provider tokens out of the log.</summary>
public static partial class TokenMask
{
    private const string Mask = "***";
    private const string Names = "(?:jwt|token|authToken|access_token|authorization)";

    public static string Apply(string line)
    {
        line = Member().Replace(line, Mask);
        line = MemberInsideText().Replace(line, Mask);
        return QueryParameter().Replace(line, Mask);
    }

    // The closing quote is not asked for, so that a text cut off in mid-token is masked too.
    [GeneratedRegex($"""(?<="{Names}"\s*:\s*")(?:\\.|[^"\\])+|(?<="{Names}"\s*:\s*)\d+""", RegexOptions.IgnoreCase)]
    private static partial Regex Member();

    // An error answer may quote the request that it refuses as a JSON text.
    [GeneratedRegex($"""(?<="{Names}\\+"\s*:\s*\\+")(?:(?!\\*").)+""", RegexOptions.IgnoreCase)]
    private static partial Regex MemberInsideText();

    [GeneratedRegex($"""(?<=[?&]{Names}=)[^&\s"']+""", RegexOptions.IgnoreCase)]
    private static partial Regex QueryParameter();
}
