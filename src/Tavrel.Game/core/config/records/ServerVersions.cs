using Newtonsoft.Json;
using Tavrel.Utilities;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>How insistently an update is offered.</summary>
public enum PopupInfoPriority
{
    Undefined,
    Optional,
    Mandatory,
}

/// <summary>A version of the game that should be updated, on one platform.</summary>
public sealed class ServerVersionData
{
    public string version = "";
    public PopupInfoPriority priority;
    public RuntimePlatform platform;
}

/// <summary>The versions that should be updated, and where to get the new one.</summary>
public sealed class ServerVersions : NamedConfig
{
    public string iosUrl = "";
    public string androidUrl = "";
    public ServerVersionData[] allServerVersions = [];

    [JsonIgnore]
    public string StoreLink => androidUrl;
}

/// <summary>The content entry that carries <see cref="ServerVersions"/>.</summary>
public sealed class ServerVersionsContentfulWrapper
{
    public object? stub;
    public ServerVersions? data;
}

/// <summary>A version text on its own.</summary>
public sealed class VersionInfoSettings : NamedConfig
{
    public string version = "";
}
