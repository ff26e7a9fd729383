/*
 * Maps the sign-in, registration and user endpoints onto AccountStore and Tokens. Grant turns a
 * form into an account and answers with tokens, while the /user routes go through ForUser, which
 * authenticates the caller, applies a change and describes the account that results. Handlers
 * signal failure by throwing a Refusal, and the error function passed beside each handler gives it
 * the shape of that route. Posted forms are read through ReadForm, so the throttle and the content
 * type are checked before a field is used.
 */
using System.Net;

namespace Tavrel.Server.Accounts;

/// <summary>Token grants, registration and the user record. Requests are forms; each route has its own shape of error.</summary>
internal sealed class AccountRoutes(Services services)
{
    private readonly AccountStore accounts = services.Accounts;
    private readonly ErrorCatalog errors = services.Errors;
    private readonly Tokens tokens = services.Tokens;
    private readonly SignInAddresses addresses = services.SignInAddresses;

    /// <summary>
    /// Looks up one field of the posted form. A missing field reads as an empty string, not null,
    /// and a repeated one as its values joined by commas.
    /// </summary>
    private delegate string Form(string field);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/oauth/token", Routing.Answer(Grant, GrantError));
        routes.MapPost("/register", Routing.Answer(Register, RegistrationError));
        routes.MapGet("/user", ForUser((account, _, _) => account));
        routes.MapPost("/user", ForUser((account, form, _) => accounts.Rename(account, form("username"))));
        routes.MapPost("/user/attach_password", ForUser(AttachPassword));
        routes.MapPost("/identity/playfab/resetUnauthedPassword", Unavailable("RECOVERY_UNAVAILABLE"));
        routes.MapPost("/identity/{source}/link", Unavailable("INVALID_THIRD_PARTY_LOGIN"));
    }

    private static (int, object) GrantError(Refusal refusal) =>
        (refusal.Status, new { error = refusal.Code, error_description = refusal.Message });

    /// <summary>
    /// The refusal's own status is ignored, so even the 429 from ReadForm goes out as 406.
    /// JsonObject keys are written as they stand, whatever naming policy the serializer has.
    /// </summary>
    private static (int, object) RegistrationError(Refusal refusal) => (
        StatusCodes.Status406NotAcceptable,
        new JsonObject { ["Error"] = new JsonObject { ["Code"] = refusal.Code, ["Message"] = refusal.Message } });

    /// <summary>
    /// The number comes from the error catalogue, or is the HTTP status when the catalogue doesn't
    /// list the code.
    /// </summary>
    private (int, object) UserError(Refusal refusal) =>
        (refusal.Status, new { error = new { code = errors.NumberOf(refusal), staticCode = refusal.Code, message = refusal.Message } });

    private RequestDelegate Unavailable(string error) => Routing.Answer(
        _ => throw errors.Refuse(error, StatusCodes.Status501NotImplemented), refusal => (refusal.Status, new { error = refusal.Message }));

    private async Task<object?> Grant(HttpContext context)
    {
        var form = await ReadForm(context);
        // For a refresh, Redeem gives null for an unknown or long unused token and Find gives null
        // for a deleted account; both end as SESSION_EXPIRED.
        var account = form("grant_type") switch
        {
            "guest" => accounts.FindOrCreateGuest(form("id")),
            "password" => SignIn(form("email"), form("password"), context.Connection.RemoteIpAddress),
            "refresh_token" => tokens.Redeem(form("refresh_token")) is { } id && accounts.Find(id) is { } owner
                ? owner
                : throw errors.Refuse("SESSION_EXPIRED"),
            "social" => throw errors.Refuse("INVALID_THIRD_PARTY_LOGIN"),
            _ => throw errors.Refuse("INVALID_REQUEST"),
        };
        // A refresh returns the token it was given, since Redeem leaves it valid; the other grants
        // get a new one. The lifetime of one hour makes expires_in 3600.
        return new
        {
            access_token = tokens.Issue(account, TokenKind.Access),
            refresh_token = form("grant_type") == "refresh_token" ? form("refresh_token") : tokens.IssueRefreshToken(account),
            expires_in = (long)TokenKind.Access.Lifetime.TotalSeconds,
            scope = Tokens.Scope,
            token_type = "Bearer",
        };
    }

    private Account SignIn(string email, string password, IPAddress? caller)
    {
        // Overlong input is turned away first, so it costs neither an attempt nor a password hash.
        if (email.Length > AccountStore.LongestEmail || password.Length > AccountStore.LongestSecret)
            throw errors.Refuse("INVALID_CREDENTIALS");

        // The attempt is taken before the password is checked, and null means that none is left.
        // Whether this address has signed in to the account before is passed along.
        var giveBack = services.Throttles.HoldPasswordAttempt(email, caller, addresses.Knows(email, caller)) ?? throw TooManyAttempts();
        var account = accounts.SignIn(email, password);
        // Reached only with the right password: a wrong one throws in the line above, and its
        // attempt is not given back.
        giveBack();
        addresses.Remember(account, caller);
        return account;
    }

    private async Task<object?> Register(HttpContext context)
    {
        var form = await ReadForm(context);
        var account = accounts.Register(form("username"), form("email"), form("password"), form("password_reenter"));
        addresses.Remember(account, context.Connection.RemoteIpAddress);
        // Registration issues no tokens; the player gets them from /oauth/token afterwards.
        return null;
    }

    private Account AttachPassword(Account account, Form form, IPAddress? caller)
    {
        account = accounts.AttachPassword(account, form("email"), form("password"), form("password_reenter"));
        addresses.Remember(account, caller);
        return account;
    }

    private RequestDelegate ForUser(Func<Account, Form, IPAddress?, Account> change) => Routing.Answer(
        async context =>
        {
            // Authentication comes before the form is read, so a caller without a valid token gets
            // no further.
            var account = await services.Authenticate(context, TokenKind.Access);
            var form = HttpMethods.IsPost(context.Request.Method) ? await ReadForm(context) : _ => "";
            // The change returns the account as it now stands, so the answer shows the new name or
            // address. For a GET it returns the account untouched.
            account = change(account, form, context.Connection.RemoteIpAddress);
            return new { data = Describe(account) };
        },
        UserError);

    private object Describe(Account account)
    {
        // Each answer signs a new ticket, which appears both as SessionTicket and as the entity's
        // Token.
        var ticket = tokens.Issue(account, TokenKind.SessionTicket);
        return new
        {
            account.Id,
            account.Username,
            Email = account.Email ?? "",
            Guest = account.IsGuest,
            PasswordEnabled = !account.IsGuest,
            PlayfabMeta = new { SessionTicket = ticket, Entity = new { account.Id, Type = "title_player_account", Token = ticket } },
        };
    }

    private async Task<Form> ReadForm(HttpContext context)
    {
        // Comes before the body is read, so a throttled caller costs no parsing.
        if (!services.Throttles.AllowsStranger(context))
            throw TooManyAttempts();
        if (context.Request.GetTypedHeaders().ContentType?.MediaType != "application/x-www-form-urlencoded")
            throw errors.Refuse("INVALID_REQUEST");

        try
        {
            var form = await context.Request.ReadFormAsync(context.RequestAborted);
            return field => form[field].ToString();
        }
        catch (Exception error) when (error is InvalidDataException or NotSupportedException)
        {
            throw errors.Refuse("INVALID_REQUEST");
        }
    }

    private Refusal TooManyAttempts() => errors.Refuse("TOO_MANY_ATTEMPTS", StatusCodes.Status429TooManyRequests);
}
