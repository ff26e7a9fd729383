/*
 * Passes server addresses to LaunchOptions.Run and checks that https is accepted for any of the
 * hosts tried, plain http for this machine alone, and ftp not at all.
 */
using Tavrel.Desktop;

namespace Tavrel.Tests.Desktop;

public sealed class LaunchOptionsTests
{
    [Theory]
    [InlineData("https://friends.example", "https://friends.example/")]
    [InlineData("http://127.0.0.1:5280", "http://127.0.0.1:5280/")]
    [InlineData("http://localhost:5280/", "http://localhost:5280/")]
    [InlineData("http://192.168.1.5:5280", null)]
    [InlineData("ftp://friends.example", null)]
    public void A_server_is_reached_in_the_clear_only_on_this_machine(string given, string? server)
    {
        Uri? chosen = null;
        var exit = LaunchOptions.Run(["--server", given], options =>
        {
            chosen = options.Server;
            return 0;
        });

        // The callback returns 0, so another exit code means the address was refused before it
        // ran, leaving chosen null.
        Assert.Equal((server is null, server), (exit != 0, chosen?.ToString()));
    }
}
