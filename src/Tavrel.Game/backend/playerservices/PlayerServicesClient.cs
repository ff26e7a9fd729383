/*
 * Calls the player server, one method for each operation, by posting JSON and turning the reply
 * into a ServiceResult. Each public method packs its parameters into an anonymous object and
 * passes it to Call, which adds the headers, sends and reads the reply. TitleId and Session are
 * shared by all calls and decide which headers go out, so they have to be set before the calls
 * that depend on them. The login methods return their result but do not store it in Session.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Newtonsoft.Json;
using Quillbrook.Backend;

namespace Tavrel.PlayerServices;

/// <summary>The server's economy, title data and player events. No call throws: a failure is the result's error.</summary>
public static class PlayerServicesClient
{
    /// <summary>
    /// Null arguments are left out of the body: a purchase without a store has no storeId member at
    /// all, and GetUserInventory without tags posts an empty object.
    /// </summary>
    private static readonly JsonSerializerSettings RequestSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
    };

    /// <summary>
    /// Date-like text is not turned into dates while reading, and a null in the reply leaves the
    /// member at its default.
    /// </summary>
    private static readonly JsonSerializerSettings ReplySettings = new()
    {
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
        Converters = { new SolidListConverter() },
    };

    /// <summary>
    /// Empties the session but keeps the object, so code that holds a reference to Session sees the
    /// logout too.
    /// </summary>
    static PlayerServicesClient() => StaticState.OnReset(() =>
    {
        Session.Forget();
        TitleId = null;
    });

    /// <summary>
    /// Call reads this anew for each request, so a change of login counts from the next call on.
    /// </summary>
    public static PlayerSession Session { get; } = new();

    public static bool IsLoggedIn => Session.IsLoggedIn;

    /// <summary>The name under which the game introduces itself to the server.</summary>
    public static string? TitleId { get; set; }

    /// <summary>
    /// As in the other methods, the parameter's name becomes the JSON member's name, so renaming it
    /// changes what the server receives.
    /// </summary>
    public static Task<ServiceResult<TitleDataResult>> GetTitleData(IEnumerable<string> keys) => Call<TitleDataResult>(new { keys });

    public static Task<ServiceResult<EmptyResult>> WritePlayerEvent(string eventName, object body) =>
        Call<EmptyResult>(new { eventName, body });

    public static Task<ServiceResult<CatalogResult>> GetCatalogItems(string? catalogVersion) => Call<CatalogResult>(new { catalogVersion });

    public static Task<ServiceResult<StoreResult>> GetStoreItems(string? catalogVersion, string? storeId) =>
        Call<StoreResult>(new { catalogVersion, storeId });

    public static Task<ServiceResult<UserInventoryResult>> GetUserInventory(IDictionary<string, string>? customTags = null) =>
        Call<UserInventoryResult>(new { customTags });

    public static Task<ServiceResult<PurchaseItemResult>> PurchaseItem(
        string? catalogVersion, string? itemId, string? storeId, string? virtualCurrency, long price) =>
        Call<PurchaseItemResult>(new { catalogVersion, itemId, storeId, virtualCurrency, price });

    /// <summary>The desktop store's till: a signed receipt for a real-money product. No money moves, so a server may refuse.</summary>
    public static Task<ServiceResult<StoreReceipt>> IssueStoreReceipt(string productId) => Call<StoreReceipt>(new { productId });

    public static Task<ServiceResult<ReceiptValidationResult>> ValidateGooglePlayPurchase(
        string? currencyCode, uint purchasePrice, string? receiptJson, string? signature) =>
        Call<ReceiptValidationResult>(new { currencyCode, purchasePrice, receiptJson, signature });

    public static Task<ServiceResult<ReceiptValidationResult>> ValidateIOSReceipt(
        string? currencyCode, int purchasePrice, string? receiptData) =>
        Call<ReceiptValidationResult>(new { currencyCode, purchasePrice, receiptData });

    /// <summary>
    /// Has no arguments but still posts a body, the empty object {}.
    /// </summary>
    public static Task<ServiceResult<AccountInfoResult>> GetAccountInfo() => Call<AccountInfoResult>(new { });

    public static Task<ServiceResult<EntityTokenResult>> GetEntityToken() => Call<EntityTokenResult>(new { });

    public static Task<ServiceResult<MembershipResult>> IsMember(EntityKey entity, EntityKey group) =>
        Call<MembershipResult>(new { entity, group });

    public static Task<ServiceResult<DirectLoginResult>> LoginWithCustomID(
        string? customId, bool createAccount, object? infoRequestParameters) =>
        Call<DirectLoginResult>(new { customId, createAccount, infoRequestParameters });

    public static Task<ServiceResult<DirectLoginResult>> LoginWithAndroidDeviceID(
        string? deviceId, string? os, string? deviceModel, bool createAccount, object? infoRequestParameters) =>
        Call<DirectLoginResult>(new { deviceId, os, deviceModel, createAccount, infoRequestParameters });

    public static Task<ServiceResult<EmptyResult>> LinkAndroidDeviceID(string? deviceId, string? os, string? deviceModel, bool forceLink) =>
        Call<EmptyResult>(new { deviceId, os, deviceModel, forceLink });

    public static Task<ServiceResult<EmptyResult>> RegisterPushDevice(
        string deviceToken, bool sendConfirmation, string confirmationMessage) =>
        Call<EmptyResult>(new { deviceToken, sendConfirmation, confirmationMessage });

    /// <summary>
    /// The compiler fills in the calling method's name as the operation, so GetTitleData posts to
    /// "player/GetTitleData". Renaming a public method therefore changes its address, and a helper
    /// put between it and Call would send its own name unless it passed the operation on.
    /// </summary>
    private static async Task<ServiceResult<T>> Call<T>(object arguments, [CallerMemberName] string operation = "")
        where T : class
    {
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(Platform.ServerAddress, "player/" + operation))
        {
            Content = new StringContent(JsonConvert.SerializeObject(arguments, RequestSettings), Encoding.UTF8, "application/json"),
        };
        // Both headers are optional: without a title or a login the request goes out without them,
        // as a login itself must. They are added without validation because Add could throw on a
        // value of unusual form.
        if (!string.IsNullOrEmpty(TitleId))
            request.Headers.TryAddWithoutValidation("X-Title-Id", TitleId);
        if (Session.IsLoggedIn)
            request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + Session.SessionTicket);

        var reply = await Http.SendAsync(request);
        // No answer at all is kept apart from an answer that refuses, so a caller can tell a lost
        // connection from the server's decision.
        if (!reply.WasAnswered)
            return Failure(ServiceError.ConnectionFailed, reply.Error!);

        try
        {
            // A success must also hold an object. Status 200 with an empty body or "null" gives no
            // value, falls through to the refusal below and ends as UnreadableReply with "status
            // 200". Operations with an EmptyResult thus need at least {} in reply.
            if (reply.IsSuccess && JsonConvert.DeserializeObject<T>(reply.Text, ReplySettings) is { } value)
                return new(value, null);

            // The server's own code and message are passed on only if both are there; {"code":"X"}
            // alone gives UnreadableReply with the status. A body that is no JSON, such as an HTML
            // error page, lands in the catch with the same code.
            return JsonConvert.DeserializeObject<Refusal>(reply.Text) is { Code: not null, Message: not null } refusal
                ? Failure(refusal.Code, refusal.Message)
                : Failure(ServiceError.UnreadableReply, $"The server answered with status {reply.Status}.");
        }
        catch (JsonException error)
        {
            return Failure(ServiceError.UnreadableReply, error.Message);
        }

        // Takes the operation from Call, so each error names the call it came from. A result has
        // either a value or an error, never both.
        ServiceResult<T> Failure(string code, string message) => new(null, new(operation, code, message, []));
    }

    /// <summary>
    /// Both members are nullable so that JSON without them can be read and then recognised as no
    /// proper refusal.
    /// </summary>
    private sealed record Refusal(string? Code, string? Message);
}
