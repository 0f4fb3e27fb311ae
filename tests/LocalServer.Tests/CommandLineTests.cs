/*
 * Checks how start arguments are parsed: failures return false with a message that starts with the
 * cause, and success fills the options.
 */
namespace Selk.LocalServer.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData(new[] { "--port" }, "--port needs")]
    [InlineData(new[] { "--port", "70000" }, "--port needs")]
    [InlineData(new[] { "--port", "-1" }, "--port needs")]
    [InlineData(new[] { "--data" }, "--data needs")]
    [InlineData(new[] { "--bogus" }, "unknown argument")]
    public void Bad_arguments_say_what_is_wrong(string[] args, string message)
    {
        Assert.False(CommandLine.TryParse(args, out _, out var error));
        Assert.StartsWith(message, error);
    }

    /// <summary>
    /// Port 0 is valid and lets the system pick a free port, while a relative data path becomes
    /// absolute.
    /// </summary>
    [Fact]
    public void Port_and_data_are_read_and_the_address_stays_loopback()
    {
        Assert.True(CommandLine.TryParse(["--port", "0", "--data", "somewhere"], out var options, out _));
        Assert.Equal(0, options!.Port);
        Assert.Equal(Path.GetFullPath("somewhere"), options.DataDirectory);
        Assert.Equal(System.Net.IPAddress.Loopback, options.Address);
    }
}
