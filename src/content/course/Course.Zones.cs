namespace Fenwobble.Content;

public sealed partial class Course
{
    const int ProgressStep = 10;
    const float NetDepth = 4;
    const float NetThickness = 2;

    /// <summary>How far into a forgiving stretch a fallen head starts again.</summary>
    static readonly Vector2 RespawnOffset = new(1, 1.5f);

    Node? wallRelease;

    /// <summary>An unseen upright line that nothing gets over or under.</summary>
    public static Node Tripwire(Component trigger) =>
        new(trigger.GetType().Name) { new BoxCollider2D { Size = new(0.2f, 200), IsZone = true }, trigger };

    /// <summary>From here on, presses do not open the mouth.</summary>
    public Course StopInput() => InputControl(CharacterInputControlTrigger.TriggerType.StopInput);

    public Course ResumeInput() => InputControl(CharacterInputControlTrigger.TriggerType.ResumeInput);

    /// <summary>Leaves the back wall where it is, for a stretch that leads or throws the head backwards.</summary>
    public Course HoldBackWall()
    {
        if (wallRelease?.LocalPosition.X >= End.X) wallRelease.SetActive(false);
        return Put(Tripwire(new PlayerBackWallTrigger { type = PlayerBackWallTrigger.TriggerType.StopMovement }));
    }

    public Course ReleaseBackWall(float x = 0) =>
        Put(wallRelease = Tripwire(new PlayerBackWallTrigger { type = PlayerBackWallTrigger.TriggerType.ResumeMovement }), x);

    /// <summary>A stretch in which a fall only sends the player back to its start. It must begin with some ground.</summary>
    public Course Forgiving(Func<Course, Course> stretch)
    {
        var (start, lowestBefore) = (End, lowest);
        lowest = start.Y;

        // A respawned head cannot be steered or lost until a lesson's trigger sets it rolling again.
        var respawnPoint = Tripwire(new SlideTutorialExitTrigger());
        stretch(HoldBackWall().Put(respawnPoint, RespawnOffset.X, RespawnOffset.Y));
        var net = new Node("Net")
        {
            new BoxCollider2D { Size = new(End.X - start.X, NetThickness), IsZone = true },
            new RespawnTrigger { respawnPoint = respawnPoint },
        };
        Place(net, new((start.X + End.X) / 2, lowest - NetDepth - NetThickness / 2));
        lowest = Math.Min(lowest, lowestBefore);

        // Released this late, the wall lands beyond the net, so that nobody respawns behind it.
        return ReleaseBackWall(GameTuning.BackWallOffset);
    }

    /// <summary>The first press within these pieces hops straight up, slows time and shows how to steer.</summary>
    public Course SlideLesson(Func<Course, Course> stretch) =>
        stretch(Put(Tripwire(new SlideTutorialEnterTrigger()))).Put(Tripwire(new SlideTutorialExitTrigger()));

    Course InputControl(CharacterInputControlTrigger.TriggerType type) =>
        Put(Tripwire(new CharacterInputControlTrigger { type = type }));

    void MarkProgress()
    {
        for (var percent = ProgressStep; percent < 100; percent += ProgressStep)
            Place(Tripwire(new AnalyticsChurnBlock { blockNumber = percent }), End * percent / 100);
    }
}
