namespace Tavrel.Managers;

/// <summary>A component that lives for the whole run, on which code that is no component can start routines.</summary>
public sealed class CoroutineManager : Component;
