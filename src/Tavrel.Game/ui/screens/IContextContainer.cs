namespace Tavrel.UI;

/// <summary>A component that is handed the object which its screen or template was opened for.</summary>
public interface IContextContainer
{
    object? Context { get; set; }
}
