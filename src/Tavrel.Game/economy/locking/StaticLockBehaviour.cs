using Quillbrook.ConfigUtils;
using Tavrel.Managers;

namespace Quillbrook.ContentLocking;

/// <summary>A lock whose conditions are one of the named sets under assets/ContentLocks.</summary>
public sealed class StaticLockBehaviour : LockBehaviour
{
    public string lockConditionsName = "";

    protected override void Init() =>
        SetConditions(DependencyManager.Get<CachedNamedConfigManager>().GetConfig<NamedLockConditions>(lockConditionsName));
}
