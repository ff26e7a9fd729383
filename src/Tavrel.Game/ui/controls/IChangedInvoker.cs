namespace Tavrel.UI;

/// <summary>A control that tells a form that something changed, whatever kind of value it holds.</summary>
public interface IChangedInvoker
{
    event Action? ChangedSimple;
}
