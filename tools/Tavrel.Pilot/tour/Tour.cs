namespace Tavrel.Pilot;

/// <summary>A walk through one feature's screens, from a first start of the game. Every class of this kind is part of the tour.</summary>
public interface ITourLeg
{
    /// <summary>Changes the machine that the walk starts on, for one that needs a developer build or a broken network.</summary>
    DriverOptions Prepare(DriverOptions options) => options;

    void Walk(Tour tour, GameDriver game);
}

/// <summary>Walks through the game's screens, saving a picture of each and failing those that a player would find fault with.</summary>
public sealed class Tour(DriverOptions options, string? pictureFolder, Report report)
{
    private const double SettleSeconds = 0.5;

    private GameDriver game = null!;

    public static IReadOnlyList<ITourLeg> Legs { get; } =
    [
        .. from type in typeof(Tour).Assembly.GetTypes()
           where type.IsClass && type.IsAssignableTo(typeof(ITourLeg))
           orderby type.Name
           select (ITourLeg)Activator.CreateInstance(type)!,
    ];

    public void Walk(ITourLeg leg) => report.Item(leg.GetType().Name, () =>
    {
        using var driver = game = new GameDriver(leg.Prepare(options));
        leg.Walk(this, game);
        game.ThrowOnProblems();
        return "";
    });

    /// <summary>Waits for a screen, then saves and checks it as <c>ClassName</c> or <c>ClassName-state</c>.</summary>
    public T Stop<T>(string? state = null) where T : class
    {
        var screen = game.WaitFor<T>();
        Stop(state is null ? typeof(T).Name : $"{typeof(T).Name}-{state}");
        return screen;
    }

    /// <summary>Saves and checks whatever is showing, once it has come to rest.</summary>
    public void Stop(string name)
    {
        game.MoveTo(-Vector2.One);
        game.Wait(SettleSeconds);
        if (pictureFolder is not null)
            game.SavePicture(Path.Combine(pictureFolder, name + ".png"));
        List<string> faults = [.. ScreenAudit.Faults(), .. game.TakeProblems().Distinct()];
        report.Line(name, string.Join("\n", faults), passed: faults.Count == 0);
    }
}
