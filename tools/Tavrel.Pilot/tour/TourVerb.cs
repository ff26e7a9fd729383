/*
 * Turns the command line into one Tour with one report, and walks the chosen legs through it in
 * order of type name.
 */
using System.CommandLine;
using Tavrel.Desktop;

namespace Tavrel.Pilot;

/// <summary>The command line of the <see cref="Tour"/>.</summary>
internal static class TourVerb
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var size = LaunchOptions.SizeOption();
        var locale = new Option<string>("--locale") { Description = "The system's language.", DefaultValueFactory = _ => "en" };
        var only = new Option<string>("--only") { Description = "Walks only the legs whose name contains this." };
        var verb = new Command("tour", "Reaches every screen and popup, checks it and saves a picture.") { folder, size, locale, only };
        verb.SetAction(given =>
        {
            var report = new Report(Console.Out);
            // A size left out becomes 1920 by 1080, while the locale's fallback comes from its
            // option's own default.
            var options = new DriverOptions { Size = given.GetValue(size) ?? (1920, 1080), Locale = given.GetRequiredValue(locale) };
            var tour = new Tour(options, given.GetRequiredValue(folder).FullName, report);
            foreach (var leg in Tour.Legs)
            {
                // Leaving out --only walks all the legs. With it, part of a name in any case is
                // enough: "economy" picks both EconomyOutageStops and EconomyStops.
                if (leg.GetType().Name.Contains(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                    tour.Walk(leg);
            }

            // What closing the report returns is the result of the command's action.
            return report.Close();
        });
        return verb;
    }
}
