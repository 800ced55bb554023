using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Marrowkit.Engine.Tests;

/// <summary>What this assembly does when it is run as a program: it saves a store over and over, for a test to kill.</summary>
static class EndlessWriter
{
    public const string CountKey = "count";
    public const string BulkKey = "bulk";

    /// <summary>The process prints the count after each save.</summary>
    public static Process Start(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location, folder]) { RedirectStandardOutput = true })!;

    public static string BulkFor(int count) => new((char)('a' + count % 26), 1_000_000);

    static void Main(string[] arguments)
    {
        // A clock that stands still, so that no timed write falls between the two keys.
        var store = new StoreFile(arguments[0], new FakeTimeProvider(), new(_ => { })).Store;
        var first = store.GetInt(CountKey) + 1;
        foreach (var count in Enumerable.Range(first, 10_000))
        {
            store.SetInt(CountKey, count);
            store.SetString(BulkKey, BulkFor(count));
            store.Save();
            Console.WriteLine(count);
        }
    }
}
