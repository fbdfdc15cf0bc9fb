namespace Zelk.Client.Framework;

/// <summary>The request and socket log. Failed requests are always written, the rest only while the switch is on.</summary>
public sealed class Lumbermill(ILog log, IPreferences preferences)
{
    /// <summary>The preference that a developer sets to 1 to switch the log on.</summary>
    public const string SwitchKey = "Lumbermill/LogsEnabled";

    private bool IsOn => preferences.GetInt(SwitchKey) == 1;

    public void LogSocketMessageReceived(string message) => WriteIfOn($"<color=red> ▼ </color> {message}");

    public void LogSocketMessageSent(string message) => WriteIfOn($"<color=green> ▲ </color> {message}");

    public void LogRequestSend(string api, string parameters) =>
        WriteIfOn($"<color=blue> Request sent : </color> {api} \n {parameters}");

    public void LogRequestSuccess(string api, string response) =>
        WriteIfOn($"<color=green> Request success :  </color> {api} \n Response : {response}");

    public void LogRequestFail(string api, int statusCode, string errorMessage) =>
        Write($"<color=red> Request failed :  </color> {api} \n Status code : {statusCode} Message {errorMessage}");

    public void LogError(string message)
    {
        if (IsOn)
            log.Error(TokenMask.Apply(message));
    }

    private void WriteIfOn(string line)
    {
        if (IsOn)
            Write(line);
    }

    private void Write(string line) => log.Info(TokenMask.Apply(line));
}
