using System.Text.Json;

namespace Fenwobble.Bench;

/// <summary>
/// How newcomers fare on every course, judged on persons whom no tuning used: how many win at the first try, by the second,
/// the third and the fifth, the median seconds of a win, and the longest that any of them stayed stuck in one place. Levels
/// and races are played by novices who learn to press ahead of the arrow and by novices who only react to it; courts by
/// novices who watch the ball, and by players who only serve. Each share of the work is played in a process of its own,
/// several at a time.
/// </summary>
static class Novices
{
    public const string Command = "novices";

    /// <summary>The hidden command with which one process plays its share and hands the outcomes back.</summary>
    const string Share = "play";

    /// <summary>Persons a process: small enough that the shares spread evenly over the workers.</summary>
    const int PersonsAShare = 10;

    /// <summary>The planning test player's seeds, the same whoever judges.</summary>
    static readonly Persons.Crowd Planners = new(1, 10);

    /// <summary>Set, the stuck column also tells where on the course the longest stay was, and every line where the lost tries ended.</summary>
    static readonly bool IsTold = Environment.GetEnvironmentVariable("FENWOBBLE_NOVICE_ENDS") is not null;

    /// <summary>Who plays a course: novices who learn, who only react, who watch the ball or who only serve, or the planner.</summary>
    enum Player { Learns, Reacts, Watches, Serves, Plans }

    record Course(string Kind, int Number)
    {
        public Player[] Players => Kind switch
        {
            "level" => [Player.Learns, Player.Reacts, Player.Plans],
            "race" => [Player.Learns, Player.Reacts],
            _ => [Player.Watches, Player.Serves],
        };

        public override string ToString() => $"{Kind} {Number}";
    }

    static IEnumerable<Course> All =>
    [
        .. Enumerable.Range(1, MainLevels.All.Length).Select(level => new Course("level", level)),
        .. Enumerable.Range(1, NoviceTrials.Races).Select(race => new Course("race", race)),
        .. Enumerable.Range(1, NoviceTrials.Courts).Select(court => new Course("court", court)),
    ];

    /// <summary>
    /// <c>novices [--persons 11-40] [--workers N] [level N | race N | court N]</c>: persons 11 to 40 by default, the tuning
    /// persons with <c>--persons 1-10</c>; half the cores by default.
    /// </summary>
    public static void Run(string[] args)
    {
        if (args is [_, Share, var kind, var number, var player, var persons])
        {
            var outcomes = PlayShare(new(kind, int.Parse(number)), Enum.Parse<Player>(player), Persons.Crowd.Parse(persons));
            Console.WriteLine(JsonSerializer.Serialize(outcomes));
            return;
        }
        var options = args.Skip(1).ToList();
        var crowd = Option(options, "--persons") is { } range ? Persons.Crowd.Parse(range) : Persons.Unseen;
        var workers = Option(options, "--workers") is { } count ? int.Parse(count) : Math.Max(Environment.ProcessorCount / 2, 1);
        var courses = options is [var kindAsked, var numberAsked] ? [new(kindAsked, int.Parse(numberAsked))] : All.ToList();
        PrintTable(courses, crowd, workers);
    }

    static string? Option(List<string> options, string name)
    {
        var at = options.IndexOf(name);
        if (at < 0 || at + 1 >= options.Count) return null;
        var value = options[at + 1];
        options.RemoveRange(at, 2);
        return value;
    }

    static void PrintTable(List<Course> courses, Persons.Crowd crowd, int workers)
    {
        var clock = Stopwatch.StartNew();
        var shares = courses.SelectMany(course => course.Players.SelectMany(player => Split(player == Player.Plans ? Planners : crowd)
            .Select(persons => (Course: course, Player: player, Persons: persons)))).ToList();
        var played = new Dictionary<(Course, Player), List<NoviceTrials.Outcome>>();
        var failures = new List<string>();

        // The slowest shares first, so that none is left running alone at the end.
        var order = shares.OrderBy(share => share.Course.Kind == "court" ? 0 : share.Player == Player.Learns ? 2 : 1);
        Parallel.ForEach(order, new ParallelOptions { MaxDegreeOfParallelism = workers }, share =>
        {
            var (outcomes, failure) = InProcessOfItsOwn(share.Course, share.Player, share.Persons);
            lock (played)
            {
                if (failure is not null) failures.Add($"{share.Course} {share.Player} {share.Persons}: {failure}");
                played.TryAdd((share.Course, share.Player), []);
                played[(share.Course, share.Player)].AddRange(outcomes);
            }
        });

        Console.WriteLine($"Persons {crowd}; the counts are of {crowd.Count}, the seconds are medians of a win, the stuck column in seconds.");
        Console.WriteLine();
        Console.WriteLine("| course | novice | first try | by the second | by the third | by the fifth | seconds to win | stuck | planner | its seconds | only serving |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var course in courses)
        {
            foreach (var player in course.Players.Where(player => player is Player.Learns or Player.Reacts or Player.Watches))
                Console.WriteLine(Line(course, player, played, crowd));
        }
        foreach (var failure in failures) Console.WriteLine($"failed: {failure}");
        Console.WriteLine();
        Console.WriteLine($"{shares.Count} shares of {courses.Count} courses in {clock.Elapsed.TotalSeconds:0} s on {workers} workers.");
    }

    static IEnumerable<Persons.Crowd> Split(Persons.Crowd crowd) =>
        crowd.Members.Chunk(PersonsAShare).Select(members => new Persons.Crowd(members[0], members.Length));

    static string Line(Course course, Player player, Dictionary<(Course, Player), List<NoviceTrials.Outcome>> played, Persons.Crowd crowd)
    {
        var outcomes = played.GetValueOrDefault((course, player), []);
        var wins = Wins(outcomes);
        int By(int tries) => wins.Count(win => win.Try <= tries);
        var planned = player == Player.Learns ? played.GetValueOrDefault((course, Player.Plans)) : null;
        var serving = player == Player.Watches ? played.GetValueOrDefault((course, Player.Serves)) : null;
        var line = $"| {course} | {player.ToString().ToLowerInvariant()} | {By(1)} | {By(2)} | {By(3)} | {By(NoviceTrials.Tries)} | " +
            $"{MedianSeconds(wins)} | {Stuck(outcomes)} | " +
            (planned is null ? " | |" : $"{Wins(planned).Count} of {planned.Count} | {MedianSeconds(Wins(planned))} |") +
            (serving is null ? " |" : $" {Wins(serving).Count} of {crowd.Count} |");
        return IsTold ? line + " " + string.Join(", ", outcomes.SelectMany(outcome => outcome.Ends)) : line;
    }

    static string Stuck(List<NoviceTrials.Outcome> outcomes)
    {
        var stays = outcomes.Select(outcome => outcome.LongestStay).OfType<Stay>().ToList();
        if (stays.Count == 0) return "";
        var longest = stays.Aggregate(Stay.Longer);
        return IsTold ? $"{longest.Seconds:0} at x {longest.X:0}" : $"{longest.Seconds:0}";
    }

    static List<NoviceTrials.Outcome> PlayShare(Course course, Player player, Persons.Crowd persons) =>
    [
        .. persons.Members.Select(person => (course.Kind, player) switch
        {
            ("level", Player.Plans) => NoviceTrials.PlanLevel(course.Number, person),
            ("level", _) => NoviceTrials.PlayLevel(course.Number, person, learns: player == Player.Learns),
            ("race", _) => NoviceTrials.PlayRace(course.Number, person, learns: player == Player.Learns),
            _ => NoviceTrials.PlayCourt(course.Number, person, isServingOnly: player == Player.Serves),
        }),
    ];

    static List<NoviceTrials.Outcome> Wins(List<NoviceTrials.Outcome> outcomes) => [.. outcomes.Where(outcome => outcome.Try is not null)];

    static string MedianSeconds(List<NoviceTrials.Outcome> wins) =>
        wins.Count > 0 ? $"{Figures.Percentile(wins.Select(win => (double)win.Seconds!), 50):0}" : "-";

    static (List<NoviceTrials.Outcome> Outcomes, string? Failure) InProcessOfItsOwn(Course course, Player player, Persons.Crowd persons)
    {
        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(Novices).Assembly.Location);
        foreach (var argument in new[] { Command, Share, course.Kind, $"{course.Number}", $"{player}", $"{persons}" })
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0) return ([], errors.Result.Split('\n').FirstOrDefault());
        return (JsonSerializer.Deserialize<List<NoviceTrials.Outcome>>(output.Trim().Split('\n')[^1])!, null);
    }
}
