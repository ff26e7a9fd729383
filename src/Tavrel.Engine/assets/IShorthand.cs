namespace Tavrel.Engine;

/// <summary>A record whose usual form a data file may write as one text.</summary>
public interface IShorthand
{
    void Read(string text);
}
