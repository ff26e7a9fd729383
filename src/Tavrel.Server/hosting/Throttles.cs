using System.Net;
using System.Threading.RateLimiting;

namespace Tavrel.Server;

/// <summary>Slows down password guessing, and floods of the requests that need no login.</summary>
internal sealed class Throttles : IDisposable
{
    private readonly PartitionedRateLimiter<string> passwords = PerMinute(10);
    private readonly PartitionedRateLimiter<string> strangers = PerMinute(120);

    public bool AllowsPasswordAttempt(string email) => Allows(passwords, email.ToUpperInvariant());

    public bool AllowsStranger(HttpContext context) => Allows(strangers, (context.Connection.RemoteIpAddress ?? IPAddress.None).ToString());

    public void Dispose()
    {
        passwords.Dispose();
        strangers.Dispose();
    }

    private static bool Allows(PartitionedRateLimiter<string> limiter, string key)
    {
        using var lease = limiter.AttemptAcquire(key);
        return lease.IsAcquired;
    }

    private static PartitionedRateLimiter<string> PerMinute(int permits) => PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetFixedWindowLimiter(key, _ => new() { PermitLimit = permits, Window = TimeSpan.FromMinutes(1) }));
}
