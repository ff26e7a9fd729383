/*
 * Wraps route handlers so that they read and write JSON with the same options and fail in one way.
 * A handler calls ReadJson for its input and returns an object; Answer writes that object, or lets
 * describe shape the status and body of a refusal. Exceptions that AsRefusal does not know pass
 * through to the host.
 */
using System.Text.Encodings.Web;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http.Features;

namespace Tavrel.Server;

/// <summary>What all routes share: JSON in and out, and refusals turned into each service's own form of error.</summary>
internal static class Routing
{
    /// <summary>
    /// The two Respect settings make a null or missing value that a type does not allow a
    /// JsonException, which ReadJson turns into a refusal. NumberHandling replaces the web default,
    /// so "NaN" in quotes reads as a number but "5" does not.
    /// </summary>
    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Answers with what <paramref name="handle"/> gives as JSON, or with 204 when it gives null.</summary>
    public static RequestDelegate Answer(Func<HttpContext, Task<object?>> handle, Func<Refusal, (int Status, object Body)> describe) =>
        async context =>
        {
            object? body;
            try
            {
                // The result is only kept here and written after the try, so a refusal can still
                // choose the status code.
                body = await handle(context);
            }
            catch (Exception error) when (AsRefusal(error) is { } refusal)
            {
                (context.Response.StatusCode, body) = describe(refusal);
            }

            if (body is null)
                context.Response.StatusCode = StatusCodes.Status204NoContent;
            else
                await context.Response.WriteAsJsonAsync(body, Json);
        };

    public static RequestDelegate Answer(Func<HttpContext, Task<object?>> handle) =>
        Answer(handle, refusal => (refusal.Status, new { refusal.Code, refusal.Message }));

    public static async Task<T> ReadJson<T>(this HttpContext context, int? maxBytes = null)
    {
        // Has to be set before the body is first read. A body over the limit then fails during the
        // read with status 413, which AsRefusal maps to REQUEST_TOO_LARGE; null leaves the
        // server's own limit in place.
        if (maxBytes is not null)
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;
        try
        {
            // The JSON text null deserializes to null, and is refused like any other malformed
            // body.
            return await JsonSerializer.DeserializeAsync<T>(context.Request.Body, Json, context.RequestAborted)
                ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw Refusal.Malformed($"The request is not the JSON that was expected, at {error.Path ?? "$"}.");
        }
    }

    private static Refusal? AsRefusal(Exception error) => error switch
    {
        Refusal refusal => refusal,
        BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } tooLarge =>
            new("REQUEST_TOO_LARGE", "The request is too large.", tooLarge.StatusCode),
        BadHttpRequestException => Refusal.Malformed("The request could not be read."),
        _ => null,
    };
}
