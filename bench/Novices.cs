namespace Fenwobble.Bench;

/// <summary>
/// How ten newcomers fare on every course: of ten seeded novices, how many win at the first try, by the third and by the
/// fifth, and the median seconds of a win. Each course is played in a process of its own, several at a time.
/// </summary>
static class Novices
{
    public const string Command = "novices";

    const int Seeds = 10;

    /// <summary>Players who only serve, on each court.</summary>
    const int Servers = 20;

    /// <summary>Set, each line also tells where the lost tries ended.</summary>
    static readonly bool IsTold = Environment.GetEnvironmentVariable("FENWOBBLE_NOVICE_ENDS") is not null;

    static IEnumerable<(string Kind, int Number)> Courses =>
    [
        .. Enumerable.Range(1, MainLevels.All.Length).Select(level => ("level", level)),
        .. Enumerable.Range(1, NoviceTrials.Races).Select(race => ("race", race)),
        .. Enumerable.Range(1, NoviceTrials.Courts).Select(court => ("court", court)),
    ];

    public static void Run(string[] args)
    {
        if (args is [_, var kind, var number]) Console.WriteLine(Line(kind, int.Parse(number)));
        else PrintTable();
    }

    static void PrintTable()
    {
        Console.WriteLine("| course | first try | by the second | by the third | by the fifth | seconds to win | planner | its seconds | only serving |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|");
        var lines = Courses.AsParallel().AsOrdered().WithDegreeOfParallelism(Environment.ProcessorCount)
            .Select(course => InProcessOfItsOwn(course.Kind, course.Number));
        foreach (var line in lines) Console.WriteLine(line);
    }

    static string Line(string kind, int number)
    {
        var outcomes = Played(person => kind switch
        {
            "level" => NoviceTrials.PlayLevel(number, person),
            "race" => NoviceTrials.PlayRace(number, person),
            _ => NoviceTrials.PlayCourt(number, person),
        });
        var planned = kind == "level" ? Played(seed => NoviceTrials.PlanLevel(number, seed)) : null;
        var serving = kind == "court" ? Played(person => NoviceTrials.PlayCourt(number, person, isServingOnly: true), Servers) : null;
        var wins = Wins(outcomes);
        int By(int tries) => wins.Count(win => win.Try <= tries);
        var line = $"| {kind} {number} | {By(1)} | {By(2)} | {By(3)} | {By(NoviceTrials.Tries)} | {MedianSeconds(wins)} | " +
            (planned is null ? " | |" : $"{Wins(planned).Count} | {MedianSeconds(Wins(planned))} |") +
            (serving is null ? " |" : $" {Wins(serving).Count} of {Servers} |");
        return IsTold ? line + " " + string.Join(", ", outcomes.SelectMany(outcome => outcome.Ends)) : line;
    }

    static List<NoviceTrials.Outcome> Played(Func<int, NoviceTrials.Outcome> play, int count = Seeds) =>
        [.. Enumerable.Range(1, count).Select(play)];

    static List<NoviceTrials.Outcome> Wins(List<NoviceTrials.Outcome> outcomes) => [.. outcomes.Where(outcome => outcome.Try is not null)];

    static string MedianSeconds(List<NoviceTrials.Outcome> wins) =>
        wins.Count > 0 ? $"{Figures.Percentile(wins.Select(win => (double)win.Seconds!), 50):0}" : "-";

    static string InProcessOfItsOwn(string kind, int number)
    {
        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(Novices).Assembly.Location);
        foreach (var argument in new[] { Command, kind, $"{number}" }) start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        var errors = child.StandardError.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 ? output.Trim() : $"| {kind} {number} | failed: {errors.Split('\n').FirstOrDefault()} |";
    }
}
