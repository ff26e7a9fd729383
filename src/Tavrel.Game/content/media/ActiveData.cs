namespace Tavrel.Models;

/// <summary>A piece of authored data that can be switched off.</summary>
public class ActiveData
{
    public bool IsActive { get; set; } = true;
}
