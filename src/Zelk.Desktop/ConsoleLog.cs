namespace Zelk.Desktop;

/// <summary>Writes the log to the terminal, with tokens masked also in lines that the logger never saw.</summary>
public sealed class ConsoleLog : ILog
{
    public void Info(string message) => Console.Out.WriteLine(TokenMask.Apply(message));

    public void Error(string message) => Console.Error.WriteLine(TokenMask.Apply(message));

    public void Failure(Exception exception) => Error(exception.ToString());
}
