using Tavrel.UI;

namespace Tavrel.Debugging;

/// <summary>The end of the log as it was when the page opened, the newest line first.</summary>
public sealed class LogPage : Component
{
    private const int ShownEntries = 100;

    private Node lines = null!;

    public static Template<LogPage> Template { get; } = new(page => Kit.Panel(Kit.Scroll(Kit.Column().Gap(Space.Tiny).As(out page.lines))));

    protected override void OnEnable()
    {
        foreach (var old in lines.Children.ToArray())
            old.Destroy();
        foreach (var entry in DebugConsole.Entries.TakeLast(ShownEntries).Reverse())
        {
            var line = Kit.PlayerText(out var label, entry.IsError ? TextStyle.Error : TextStyle.Small).MaxLines(4);
            label.Text = $"{entry.Level}  {entry}";
            line.SetParent(lines);
        }
    }
}
