using System.Collections.Concurrent;
using Quillbrook.UI;
using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.Properties;
using INotifyPropertyChanged = System.ComponentModel.INotifyPropertyChanged;

namespace Tavrel.Debugging;

/// <summary>Keeps the end of the log for bug reports and, in a development run, opens the console with F12.</summary>
public sealed class DebugConsole : Component
{
    private const int MostEntries = 500;

    private static readonly ConcurrentQueue<LogEntry> Recent = [];

    private readonly ViewManagerProperty viewManager = new();

    static DebugConsole() => StaticState.OnReset(() =>
    {
        Recent.Clear();
        OptionContainers.Clear();
    });

    /// <summary>The oldest first.</summary>
    public static LogEntry[] Entries => [.. Recent];

    /// <summary>The objects whose members fill the options page.</summary>
    public static List<INotifyPropertyChanged> OptionContainers { get; } = [];

    public static void Init()
    {
        Log.Written += Remember;
        if (Platform.IsDeveloper)
            new Node(nameof(DebugConsole)).KeepAcrossScenes().Add(new DebugConsole());
    }

    public static void ShowBugReportSheet()
    {
        var sheet = DependencyManager.Get<ViewManager>().Show(BugReportScreen.Template);
        sheet.CancelPressed += sheet.Close;
    }

    // The console needs the pointer, and the services that the start-up registers last.
    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.F12) || Mouse.IsCaptured || DependencyManager.Get<MouseKeyboardInputService>() is null)
            return;
        if (viewManager.Value.Views.OfType<DebugConsoleView>().FirstOrDefault() is { } open)
            open.Close();
        else
            viewManager.Value.Show(DebugConsoleView.Template);
    }

    private static void Remember(LogEntry entry)
    {
        Recent.Enqueue(entry);
        if (Recent.Count > MostEntries)
            Recent.TryDequeue(out _);
    }
}
