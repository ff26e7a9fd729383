using Tavrel.Content.Authentication.Services;
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Managers;

/// <summary>The service locator: one factory for each type. The services that are components live below its node.</summary>
public sealed class DependencyManager : Component
{
    private static readonly OrderedDictionary<Type, IDependencyFactory> dependencyContainer = [];
    private static readonly Dictionary<Type, int> removedAt = [];
    private static int clearedAt;

    private DependencyManagerConfig managerConfig = null!;

    static DependencyManager() => StaticState.OnReset(() =>
    {
        Clear();
        Initialized = null;
    });

    public static event Action<Type>? TypeRemoved;

    /// <summary>Every service of the two lists has been registered.</summary>
    public static event Action? Initialized;

    /// <summary>Rises with every announced removal.</summary>
    internal static int RemovalStamp { get; private set; }

    /// <summary>The first registration of a type stays.</summary>
    public static void Add(IDependencyFactory factory, Type type)
    {
        if (dependencyContainer.TryAdd(type, factory))
            Trace($"Adding {type}");
    }

    public static void Add<T>(IDependencyFactory factory) => Add(factory, typeof(T));

    public static T AddInstance<T>(T instance) where T : class
    {
        Add<T>(new InstanceDependencyFactory(instance));
        return instance;
    }

    /// <summary>The service registered under exactly this type; null when there is none.</summary>
    public static T Get<T>() where T : class => (dependencyContainer.GetValueOrDefault(typeof(T))?.GetInstance() as T)!;

    /// <summary>Every service that is a <typeparamref name="T"/>, whatever it is registered under, in registration order.</summary>
    public static List<T> Find<T>() => [.. dependencyContainer.Values.ToArray().Select(factory => factory.GetInstance()).OfType<T>()];

    public static void Remove<T>()
    {
        Remove(typeof(T));
        removedAt[typeof(T)] = ++RemovalStamp;
        TypeRemoved?.Invoke(typeof(T));
    }

    /// <summary>Tells nobody: a property that holds the service keeps it until it is destroyed.</summary>
    public static void Remove(Type type) => dependencyContainer.Remove(type);

    public static void Replace<T>(IDependencyFactory factory)
    {
        Remove<T>();
        Add<T>(factory);
    }

    /// <summary>Registers what the loading screen needs.</summary>
    public void Startup(DependencyManagerConfig config)
    {
        Trace(nameof(Startup));
        managerConfig = config;
        AddUnderOwnType(config.viewManager.Instantiate(Node));
        AddUnderOwnType(config.viewCollection);
        AddInstance<ILoginUtility>(new LoginUtilityWrapper());
        AddInstance(new LoadingScreenManager());
        AddInstance<IContentDeliveryService>(new ContentDeliveryService());
    }

    /// <summary>Registers the configured assets, and the services that need no configuration records.</summary>
    public void Initialize()
    {
        Trace(nameof(Initialize));
        Trace("Load Dependencies");
        managerConfig.scriptables.ForEach(AddUnderOwnType);
        AddInstance<ILoginScreenData>(managerConfig.loginScreenAnalyticsData);
        DefaultDependencies.SetupPreloadDependencies(this);
    }

    /// <summary>Registers the remaining services, once the configuration is loaded.</summary>
    public void SetupDependencies()
    {
        DefaultDependencies.SetupDependencies(this);
        for (var i = 0; i < managerConfig.templatesToSpawn.Count; i++)
            managerConfig.templatesToSpawn[i].InstantiateNode(Node);
        Initialized?.Invoke();
    }

    internal static void AddUnderOwnType(object service) => Add(new InstanceDependencyFactory(service), service.GetType());

    internal static bool WasRemoved(object service, int since) =>
        since != RemovalStamp && Math.Max(clearedAt, removedAt.GetValueOrDefault(service.GetType())) > since;

    // The services below this node still look each other up while they are destroyed, and they are destroyed after it.
    protected override void OnDestroy() => MainThread.Post(Clear);

    private static void Clear()
    {
        dependencyContainer.Clear();
        TypeRemoved = null;
        clearedAt = ++RemovalStamp;
    }

    private static void Trace(string message)
    {
        if (Platform.IsDeveloper)
            Logger.Info(nameof(DependencyManager), message);
    }
}
