namespace Tavrel.Models;

// The video site's answer to a failed request. Field names are its JSON keys.

public sealed class YoutubeErrorResponse
{
    public YoutubeErrorData? error;
}

public sealed class YoutubeErrorData
{
    public int code;
    public string? message;
    public List<YoutubeError> errors = [];
    public string? status;
}

public sealed class YoutubeError
{
    public string? message, domain, reason, location, locationType;
}
