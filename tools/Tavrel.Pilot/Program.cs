using System.CommandLine;

var pilot = new RootCommand("Plays Tavrel as a player would, with no display.")
{
};
return pilot.Parse(args).Invoke();
