/*
 * Hands frameRate to the app on waking; setting the field later changes nothing by itself.
 */
namespace Marrowkit.Utils;

public sealed class TargetFrameRate : Component
{
    public int frameRate = 60;

    protected override void OnWake() => App.TargetFrameRate = frameRate;
}
