using System.Net;
using System.Threading.RateLimiting;

namespace Tavrel.Server;

/// <summary>Slows down password guessing, and floods of the requests that need no login.</summary>
internal sealed class Throttles : IDisposable
{
    /// <summary>Password attempts a minute at one e-mail address, from one caller's address and from all of them.</summary>
    private const int PasswordAttemptsFromOneAddress = 10, PasswordAttemptsFromAll = 50;

    // Guesses from one address cannot lock the owner out at another; only many addresses at once can.
    private readonly PartitionedRateLimiter<string> passwordsFromOneAddress = PerMinute(PasswordAttemptsFromOneAddress);
    private readonly PartitionedRateLimiter<string> passwordsFromAll = PerMinute(PasswordAttemptsFromAll);
    private readonly PartitionedRateLimiter<string> strangers = PerMinute(120);

    public bool AllowsPasswordAttempt(string email, IPAddress? caller)
    {
        var account = email.ToUpperInvariant();
        return Allows(passwordsFromOneAddress, $"{AddressOf(caller)} {account}") && Allows(passwordsFromAll, account);
    }

    public bool AllowsStranger(HttpContext context) => Allows(strangers, AddressOf(context.Connection.RemoteIpAddress));

    public void Dispose()
    {
        passwordsFromOneAddress.Dispose();
        passwordsFromAll.Dispose();
        strangers.Dispose();
    }

    private static string AddressOf(IPAddress? caller) => (caller ?? IPAddress.None).ToString();

    private static bool Allows(PartitionedRateLimiter<string> limiter, string key)
    {
        using var lease = limiter.AttemptAcquire(key);
        return lease.IsAcquired;
    }

    private static PartitionedRateLimiter<string> PerMinute(int permits) => PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetFixedWindowLimiter(key, _ => new() { PermitLimit = permits, Window = TimeSpan.FromMinutes(1) }));
}
