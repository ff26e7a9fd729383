namespace Quillbrook.Backend;

/// <summary>Why a request failed.</summary>
public enum BackendFailureType
{
    None,
    Internet,
    HTTP,
    GraphQL,
}

/// <summary>How seriously a request's failure is to be taken.</summary>
public enum BackendRequestErrorReaction
{
    Ignore,
    Optional,
    Mandatory,
}
