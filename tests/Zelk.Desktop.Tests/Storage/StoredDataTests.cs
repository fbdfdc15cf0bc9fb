/*
 * Checks that preferences and credentials pass from one store object to the next on the same
 * folder, as from one run of the game to another, and what happens when a file is damaged or
 * cannot be written. OpenPreferences, OpenCredentials and Files share _flush, a chain of the Flush
 * methods of the stores opened so far, and run it before they open or list anything. A reopened
 * store therefore finds the earlier values on disk. Dispose runs the chain once more before it
 * deletes the folder.
 */
using System.Text;

namespace Zelk.Desktop.Tests;

public sealed class StoredDataTests : IDisposable
{
    private readonly DataFolder _folder = new(Directory.CreateTempSubdirectory("zelk-").FullName);
    private readonly ErrorLog _log = new();
    /// <summary>
    /// Null until the first store opens. The stores flush in the order in which they were opened,
    /// so the newest writes last.
    /// </summary>
    private Action? _flush;

    public void Dispose()
    {
        _flush?.Invoke();
        Directory.Delete(_folder.Path, recursive: true);
    }

    [Fact]
    public void Preferences_outlive_the_process_until_they_are_deleted()
    {
        var preferences = OpenPreferences();
        preferences.SetInt("LastLogin", -1);
        preferences.SetFloat("MusicVolume", 0.35f);
        preferences.SetString("name", "Զելկ");
        preferences.SetString("gone", "soon");
        preferences.DeleteKey("gone");

        var reopened = OpenPreferences();
        Assert.Equal(-1, reopened.GetInt("LastLogin"));
        Assert.Equal(0.35f, reopened.GetFloat("MusicVolume"));
        Assert.Equal("Զելկ", reopened.GetString("name"));
        // The key holds text, so reading it as a number gives the fallback.
        Assert.Equal(7, reopened.GetInt("name", 7));
        Assert.False(reopened.HasKey("gone"));

        reopened.DeleteAll();
        Assert.False(OpenPreferences().HasKey("name"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_switched_server_is_kept_for_the_next_start_unless_the_command_line_names_one(bool isNamed)
    {
        var switched = OpenPreferences();
        switched.SetString("ServerApiUrl", "https://test.example.org/");
        switched.SetString("ServerSocketUrl", "wss://test.example.org/socket/socketcluster/?token=");

        var options = LaunchOptions.Parse(isNamed ? ["--server", "http://127.0.0.1:8000"] : []);
        ServerLink.ForgetSwitchedServerIfNamed(options, OpenPreferences());

        var next = OpenPreferences();
        // Both addresses stay or go together; keeping one of them would join the API of one server
        // to the socket of another.
        Assert.Equal((!isNamed, !isNamed), (next.HasKey("ServerApiUrl"), next.HasKey("ServerSocketUrl")));
    }

    [Fact]
    public void Writes_from_many_threads_are_all_kept_and_leave_one_file()
    {
        var preferences = OpenPreferences();
        Parallel.For(0, 20, i => preferences.SetInt($"key{i}", i));

        var reopened = OpenPreferences();
        // The fallback -1 lies outside the stored 0 to 19, so a lost key cannot pass for a stored
        // one.
        Assert.All(Enumerable.Range(0, 20), i => Assert.Equal(i, reopened.GetInt($"key{i}", -1)));
        Assert.Single(Files("*"));
    }

    [Fact]
    public void Credentials_come_back_but_are_neither_in_the_clear_nor_open_to_other_users()
    {
        OpenCredentials().Set("FbAccessToken", "open-sesame");

        Assert.Equal("open-sesame", OpenCredentials().Get("FbAccessToken"));
        Assert.All(Files("*"), file =>
        {
            // Latin-1 turns each byte into one character, so plain text inside a binary file would
            // be found.
            Assert.DoesNotContain("open-sesame", File.ReadAllText(file, Encoding.Latin1), StringComparison.Ordinal);
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        });

        OpenCredentials().DeleteAll();
        Assert.Null(OpenCredentials().Get("FbAccessToken"));
    }

    /// <summary>
    /// Each file costs only what depends on it. Without the preferences the language falls back to
    /// empty and the token survives; without the credentials or their key the token is null and the
    /// language stays.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "", "token")]
    [InlineData("credentials.bin", "French", null)]
    [InlineData("key-*.xml", "French", null)]
    public void A_damaged_file_is_set_aside_and_storing_works_again(string damaged, string language, string? token)
    {
        OpenPreferences().SetString("language", "French");
        OpenCredentials().Set("token", "token");
        // Files runs the flushes first, so the file exists by now and no pending write replaces
        // the damage.
        File.WriteAllText(Files(damaged).Single(), "{ torn");

        var (preferences, credentials) = (OpenPreferences(), OpenCredentials());
        Assert.Equal((language, token), (preferences.GetString("language"), credentials.Get("token")));
        preferences.SetString("language", "Russian");
        credentials.Set("token", "new");

        Assert.Equal(("Russian", "new"), (OpenPreferences().GetString("language"), OpenCredentials().Get("token")));
        Assert.Contains(Files("*"), file => File.ReadAllText(file) == "{ torn");
        Assert.NotEmpty(_log.Errors);
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_the_value_holds_for_this_run()
    {
        // A folder in the file's place makes the write fail.
        Directory.CreateDirectory(Path.Combine(_folder.Path, "preferences.json"));
        var preferences = OpenPreferences();

        preferences.SetInt("level", 3);

        Assert.Equal(3, preferences.GetInt("level"));
        // Files flushes, so the write has been tried before the errors are counted. It lists no
        // folders, and an empty result means that no temporary file stayed behind.
        Assert.Empty(Files("*"));
        Assert.Single(_log.Errors);
    }

    // Each of these first lets the stores that were opened before finish writing, as the end of the process does.
    private FilePreferences OpenPreferences()
    {
        _flush?.Invoke();
        var preferences = new FilePreferences(_folder, _log);
        _flush += preferences.Flush;
        return preferences;
    }

    private FileCredentialStore OpenCredentials()
    {
        _flush?.Invoke();
        var credentials = new FileCredentialStore(_folder, _log);
        _flush += credentials.Flush;
        return credentials;
    }

    private string[] Files(string pattern)
    {
        _flush?.Invoke();
        return Directory.GetFiles(_folder.Path, pattern, SearchOption.AllDirectories);
    }

    private sealed class ErrorLog : ILog
    {
        public List<string> Errors { get; } = [];

        public void Info(string message)
        {
        }

        public void Error(string message) => Errors.Add(message);

        /// <summary>
        /// Fails the test, so the stores must report damage and failed writes through Error.
        /// </summary>
        public void Failure(Exception exception) => Assert.Fail(exception.ToString());
    }
}
