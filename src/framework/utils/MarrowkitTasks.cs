/*
 * Polls a condition, checking before the first delay, so one already false costs no wait.
 */
namespace Marrowkit.Utils;

public static class MarrowkitTasks
{
    public static async Task WaitWhile(Func<bool> condition, int millisecondsCheckDelay)
    {
        while (condition()) await Tasks.Delay(millisecondsCheckDelay);
    }
}
