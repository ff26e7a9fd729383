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
        return 1;
    }
});
