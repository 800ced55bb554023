/*
 * Keeps one static score that callers add to and that the main mode's pre-reset event sets back to
 * zero.
 */
namespace Fenwobble.GameFlow;

public sealed class ScoreManager : Component
{
    static int score;

    public static int GetScore() => score;

    public static void IncreaseScoreUtil(int count)
    {
        score += count;
        // Raised after the addition, so a handler that reads GetScore gets the new total.
        Events.ScoreCountChanged.Call();
    }

    protected override void OnWake() => Events.AfterGenerationPreReset += ResetScore;

    protected override void OnDestroyed() => Events.AfterGenerationPreReset -= ResetScore;

    static void ResetScore() => score = 0;
}
