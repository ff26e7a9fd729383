using System.Net;
using System.Threading.RateLimiting;

namespace Tavrel.Server;

/// <summary>Slows down password guessing, and floods of the requests that need no login.</summary>
internal sealed class Throttles(TimeProvider time) : IDisposable
{
    /// <summary>Wrong passwords a minute at one e-mail address, from one caller's address and from all new ones.</summary>
    private const int PasswordAttemptsFromOneAddress = 10, PasswordAttemptsFromAll = 50;

    // Guesses from one address cannot lock the owner out at another, and many addresses at once lock the owner out only at
    // addresses that the account has not used.
    private readonly Allowance passwordsFromOneAddress = new(PasswordAttemptsFromOneAddress, time);
    private readonly Allowance passwordsFromAll = new(PasswordAttemptsFromAll, time);
    private readonly PartitionedRateLimiter<string> strangers = PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetFixedWindowLimiter(key, _ => new() { PermitLimit = 120, Window = TimeSpan.FromMinutes(1) }));

    /// <summary>
    /// Takes a place for this try in each allowance that it falls under, or answers null when one is used up. The places are
    /// held while the password is checked, so tries sent together cannot pass the limit together; the action that this answers
    /// gives them back, for a right password.
    /// </summary>
    public Action? HoldPasswordAttempt(string email, IPAddress? caller, bool fromKnownAddress)
    {
        var account = email.ToUpperInvariant();
        if (passwordsFromOneAddress.Hold($"{AddressOf(caller)} {account}") is not { } fromHere)
            return null;
        if (fromKnownAddress)
            return fromHere;
        if (passwordsFromAll.Hold(account) is { } fromAll)
            return fromHere + fromAll;

        fromHere();
        return null;
    }

    public bool AllowsStranger(HttpContext context)
    {
        using var lease = strangers.AttemptAcquire(AddressOf(context.Connection.RemoteIpAddress));
        return lease.IsAcquired;
    }

    public void Dispose() => strangers.Dispose();

    private static string AddressOf(IPAddress? caller) => (caller ?? IPAddress.None).ToString();
}
