/*
 * Tests what the request log writes and that tokens in it are masked. The switch is set in the
 * in-memory preferences, then each log method is called once and the lines in the recording log
 * are counted and searched for the secret. TokenMask is also tested directly, on whole, nested and
 * cut-off texts.
 */
namespace Zelk.Client.Tests.Framework;

public class LumbermillTests
{
    private readonly RecordingLog _log = new();
    private readonly MemoryStore _preferences = new();

    /// <summary>
    /// Builds a new object at each use, so the switch must be set before the first call; the lines
    /// still gather in the one _log.
    /// </summary>
    private Lumbermill Lumbermill => new(_log, _preferences);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(1, 6)]
    public void Only_failed_requests_are_written_unless_the_switch_holds_one(int switchValue, int lines)
    {
        _preferences.SetInt("Lumbermill/LogsEnabled", switchValue);
        const string Text = "wss://host/?token=secret";

        Lumbermill.LogRequestFail(Text, 0, "");
        Lumbermill.LogRequestSend(Text, Text);
        Lumbermill.LogRequestSuccess(Text, Text);
        Lumbermill.LogSocketMessageReceived(Text);
        Lumbermill.LogSocketMessageSent(Text);
        Lumbermill.LogError(Text);

        Assert.Equal(lines, _log.Lines.Count);
        Assert.Equal(
            "<color=red> Request failed :  </color> wss://host/?token=*** \n Status code : 0 Message ", _log.Lines.First());
        Assert.All(_log.Lines, line => Assert.DoesNotContain("secret", line));
    }

    /// <summary>
    /// Null and empty values stay readable, a number is masked without gaining quotes, and "token"
    /// as a value rather than a key is left alone.
    /// </summary>
    [Theory]
    [InlineData("""{"jwt":"a.b","name":"token"}""", """{"jwt":"***","name":"token"}""")]
    [InlineData("""{"authToken" : "a\"b", "access_token":12}""", """{"authToken" : "***", "access_token":***}""")]
    [InlineData("""{"token":null,"jwt":"","id":"7"}""", """{"token":null,"jwt":"","id":"7"}""")]
    [InlineData("""{"sent":"{\"jwt\":\"a.b\",\"id\":7}"}""", """{"sent":"{\"jwt\":\"***\",\"id\":7}"}""")]
    [InlineData("""{"token":"cut of""", """{"token":"***""")]
    [InlineData("GET /a?lang=1&access_token=a.b&v=5 failed", "GET /a?lang=1&access_token=***&v=5 failed")]
    public void Tokens_are_masked_and_the_rest_is_left_as_it_is(string text, string masked) =>
        Assert.Equal(masked, TokenMask.Apply(text));
}
