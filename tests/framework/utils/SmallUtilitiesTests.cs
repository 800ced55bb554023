/*
 * Covers a CSV splitter, a segment intersection, a drag direction and a polling wait, which are
 * independent of one another.
 */
namespace Marrowkit.Tests;

public class SmallUtilitiesTests : TestWorld
{
    /// <summary>
    /// Apostrophes stand for double quotes and bars part the expected fields. A comma splits when
    /// an even number of quotes follows it, so a stray quote at the end keeps a,b,c together.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a, b,", "a| b|")]
    [InlineData("'a,''b',c", "'a,''b'|c")]
    [InlineData("a',b,c", "a'|b|c")]
    [InlineData("a,b,c'", "a,b,c'")]
    public void A_line_is_split_at_the_commas_outside_quotes(string line, string fields) =>
        Assert.Equal(fields.Replace('\'', '"').Split('|'), CSVParser.Parse(line.Replace('\'', '"')));

    [Theory]
    [InlineData(1, -1, 1, 3, 1f)]
    [InlineData(4, 0, 5, 5, 4f)]
    [InlineData(1, 1, 1, 3, null)]
    [InlineData(5, -1, 5, 1, null)]
    [InlineData(1, 0, 6, 0, null)]
    public void Segments_meet_only_within_their_ends(float x1, float y1, float x2, float y2, float? meetingX)
    {
        // Touching at the end (4, 0) counts as meeting, overlapping along the same line does not,
        // and without a meeting the point is zero.
        var doMeet = Math2D.LineSegmentsIntersection(new(0, 0), new(4, 0), new(x1, y1), new(x2, y2), out var point);
        Assert.Equal((meetingX.HasValue, new Vector2(meetingX ?? 0, 0)), (doMeet, point));
    }

    [Fact]
    public void Small_drags_are_gathered_until_they_give_a_direction()
    {
        var tracker = new UIPointerMoveDirection();
        tracker.OnDrag(new(default, new(0, 3)));
        tracker.OnDrag(new(default, new(0, 3)));
        Assert.Equal(Vector2.Zero, UIPointerMoveDirection.GetPointerMoveDirection());
        tracker.OnDrag(new(default, new(4, 0)));
        // The drags add up to (4, 6), so up wins although the last one went right.
        Assert.Equal(Vector2.UnitY, UIPointerMoveDirection.GetPointerMoveDirection());
    }

    [Fact]
    public void A_wait_ends_at_the_first_check_after_its_condition()
    {
        Task? wait = null;
        // Checks come every 500 ms: at 0.5 s the condition still holds, so the wait ends at about
        // 1 s and not at 0.6.
        Tasks.Post(() => wait = MarrowkitTasks.WaitWhile(() => Clock.Time < 0.6f, 500));
        RunUntil(() => wait is { IsCompleted: true });
        Assert.InRange(Clock.Time, 1, 1.1f);
    }
}
