namespace Fenwobble.Play;

public sealed partial class PlayedGame
{
    public static bool IsInPark => GlobalGameManager.GetInstance().IsIdleArcadeState();
    public static Vector3 Walker => IdleArcadePlayerManager.GetInstance().character.GetPosition();

    public static IdleArcadeUnlockable? Pad(string hash) =>
        Stage.FindAll<IdleArcadeUnlockable>().Find(pad => pad.GetHash() == hash);

    public void EnterPark()
    {
        Tap<Start>("PARK");
        AwaitPark();
    }

    public void AwaitPark() => RunUntil(() => IsInPark && !Shows<Splash>());

    /// <summary>Pushes the joystick towards a place until the walker is there, or until the time is up.</summary>
    public void WalkTo(Vector3 place, float limit = 12)
    {
        Press();
        for (var time = 0f; time < limit && IsInPark; time += FrameTime)
        {
            var way = new Vector2(place.X - Walker.X, place.Z - Walker.Z);
            if (way.Length() < 0.4f) break;
            Drag(ScreenCentre + way.Normalized * 40 - Input.PointerPosition);
        }
        Release();
    }

    /// <summary>Goes by the road, so that no ride is in the way.</summary>
    public void StandOn(IdleArcadeUnlockable pad)
    {
        var road = PlayerIdleArcadeSpawnPoint.GetInstance().GetPosition();
        WalkTo(road with { Z = Walker.Z });
        WalkTo(road with { Z = pad.GetPositionZ() });
        WalkTo(pad.GetPosition());
    }
}
