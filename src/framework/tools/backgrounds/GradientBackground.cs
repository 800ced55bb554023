/*
 * Refits the quad on waking and on each frame, so it follows changes to the camera's field of
 * view, aspect and far plane. Nothing happens while no camera is found above it.
 */
namespace Marrowkit.Utils;

/// <summary>Keeps a unit quad below a camera filling its view, just in front of the far plane.</summary>
public sealed class GradientBackground : Component
{
    const float ShareOfFarClip = 0.95f;

    public bool parentToCamera;

    Camera? _camera;

    protected override void OnWake() => FillView();

    protected override void OnFrame() => FillView();

    void FillView()
    {
        if (!_camera.IsAlive()) FindCamera();
        if (_camera is null) return;

        var distance = _camera.FarClip * ShareOfFarClip;
        // A far clip of 100 and a field of view of 60 degrees give distance 95 and height 2 * 95 *
        // tan 30°, about 109.7.
        var height = 2 * distance * MathF.Tan(_camera.FieldOfView / 2 * Maths.DegreesToRadians);
        Node.LocalScale = new(height * _camera.Aspect, height, 1);
        Node.LocalPosition = new(0, 0, distance);
    }

    void FindCamera()
    {
        _camera = Node.FindAbove<Camera>();
        if (parentToCamera && _camera is not null && _camera.Node != Node) Node.SetParent(_camera.Node);
    }
}
