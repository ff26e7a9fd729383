/*
 * Runs the game with the parsed options, and turns a StartupException into a message on standard
 * error and exit code 1.
 */
using Tavrel.Desktop;

return LaunchOptions.Run(args, options =>
{
    try
    {
        DesktopGame.Play(options);
        return 0;
    }
    catch (StartupException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        if (refusal.IsAboutFiles)
            GameWindow.ShowError(refusal.Message);
        return 1;
    }
});
