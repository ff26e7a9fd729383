namespace Tavrel.Economy;

/// <summary>Holds the one economy service of a run.</summary>
public static class EconomyServiceManager
{
    private static IEconomyService? instance;

    static EconomyServiceManager() => StaticState.OnReset(() => instance = null);

    public static IEconomyService Instance => instance ??= new PlayFabEconomyService();
}
