/*
 * Checks which addresses get a browser command and how that command carries the address, by
 * inspecting it only.
 */
namespace Zelk.Desktop.Tests;

public sealed class SystemBrowserTests
{
    [Theory]
    [InlineData("")]
    [InlineData("--help")]
    [InlineData("/usr/bin/env")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    public void Only_web_addresses_are_opened(string address) => Assert.Null(SystemBrowser.CommandFor(address));

    [Fact]
    public void An_address_is_one_argument_and_meets_no_shell()
    {
        var command = SystemBrowser.CommandFor("https://zelk.example/a b;$(c)");

        Assert.False(command?.UseShellExecute);
        // The blank is escaped, while characters that a shell would interpret stay literal inside
        // a single argument.
        Assert.Equal(["https://zelk.example/a%20b;$(c)"], command?.ArgumentList);
    }
}
