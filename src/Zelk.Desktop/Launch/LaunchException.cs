namespace Zelk.Desktop;

/// <summary>A reason why the program cannot start, worded for whoever started it.</summary>
public sealed class LaunchException(string message) : Exception(message)
{
    private const int ExitCode = 2;

    /// <summary>Runs a program, and turns a failed launch into one line and an exit code.</summary>
    public static int Report(Func<int> program)
    {
        try
        {
            return program();
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine($"zelk: {failure.Message}");
            return ExitCode;
        }
    }
}
