using System.Text.RegularExpressions;

namespace Tavrel.Pilot;

/// <summary>Prints a line for each item of a verb, and the count at the end.</summary>
public sealed class Report(TextWriter output)
{
    private readonly Lock turn = new();

    public int Passed { get; private set; }
    public int Failed { get; private set; }

    /// <summary>The item passes unless the work throws. What the work returns is printed beside its name.</summary>
    public bool Item(string name, Func<string> work)
    {
        try
        {
            return Line(name, work(), passed: true);
        }
        catch (Exception fault)
        {
            return Line(name, fault is PilotException ? fault.Message : fault.ToString(), passed: false);
        }
    }

    public bool Line(string name, string detail, bool passed)
    {
        Write($"{(passed ? "ok  " : "FAIL")} {name}  {detail.ReplaceLineEndings("\n       ")}".TrimEnd());
        return passed;
    }

    /// <summary>Says that an item is not run here, and why. It counts neither way.</summary>
    public void Skip(string name, string why) => Write($"skip {name}  {why}");

    /// <summary>Takes over the items of another process's report. False if that breaks off before its count.</summary>
    public bool Relay(TextReader other)
    {
        while (other.ReadLine() is { } line)
        {
            if (Regex.IsMatch(line, @"^\d+ passed, \d+ failed$"))
                return true;
            Write(line);
        }
        return false;
    }

    /// <summary>Gives the exit code.</summary>
    public int Close()
    {
        output.WriteLine($"{Passed} passed, {Failed} failed");
        return Failed == 0 && Passed > 0 ? 0 : 1;
    }

    private void Write(string line)
    {
        lock (turn)
        {
            Passed += line.StartsWith("ok   ", StringComparison.Ordinal) ? 1 : 0;
            Failed += line.StartsWith("FAIL ", StringComparison.Ordinal) ? 1 : 0;
            output.WriteLine(line);
        }
    }
}
