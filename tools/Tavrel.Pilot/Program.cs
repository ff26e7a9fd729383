using System.CommandLine;
using Tavrel.Pilot;

var pilot = new RootCommand("Plays Tavrel as a player would, with no display.")
{
    WindowRun.Verb(),
    TourVerb.Create(),
    DrillsVerb.Create(),
    PreviewsVerb.Create(),
    StressVerb.Create(),
    BenchVerb.Create(),
};
return pilot.Parse(args).Invoke();
