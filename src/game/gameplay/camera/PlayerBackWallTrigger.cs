namespace Fenwobble;

/// <summary>Holds the back wall still, or lets it go again, where a course leads the player backwards.</summary>
public sealed class PlayerBackWallTrigger : Base
{
    const float MarkerLength = 40;

    public required TriggerType type;

    public enum TriggerType
    {
        StopMovement,
        ResumeMovement,
    }

    protected override void OnZoneEnter(Collider2D other)
    {
        if (PlayerManager.IsPlayer(other)) PlayerBackWall.GetInstance().OnTriggerPlayerBackWallTrigger(this);
    }

    protected override void OnSceneView()
    {
        var reach = Vector3.UnitY * MarkerLength / 2;
        var wall = GetPosition() - Vector3.UnitX * Assets.Get<GameSettings>().playerBackWallOffset;
        SceneView.Colour = Rgba.Green;
        SceneView.Line(GetPosition() - reach, GetPosition() + reach);
        SceneView.Colour = Rgba.Red;
        SceneView.Line(wall - reach, wall + reach);
    }
}
