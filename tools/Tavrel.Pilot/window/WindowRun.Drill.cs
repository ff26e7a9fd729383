namespace Tavrel.Pilot;

/// <summary>The way into a drill, for measurements that need the real window.</summary>
internal sealed partial class WindowRun
{
    public VirtualDisplay Display => display;

    public IEnumerable<string> GameLog => LogLines();

    /// <summary>Starts the program with more options, and walks from the login into a drill by its pixels.</summary>
    public void EnterDrill(string taskId, params string[] options)
    {
        game = Launch(display.Name, options);
        var window = "";
        Until(() => (window = display.Xdotool("search --onlyvisible --name ^Tavrel$")) != "", "a window named Tavrel", 60);
        display.Xdotool($"windowmove {window} 0 0 windowfocus {window}");
        Until(() => display.ReadScreen().Any(IsTarget), "the first picture", 60);
        Replay(Rehearsal.Record(driver =>
        {
            driver.EnterLobby();
            driver.StartDrill(taskId);
        }));
    }
}
