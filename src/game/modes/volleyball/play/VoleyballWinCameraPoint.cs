/*
 * Switches winCamera on when the match is won and off at the next generation reset; OnWake hides
 * it first, so it stays off until a win.
 */
namespace Fenwobble.Voleyball;

public sealed class VoleyballWinCameraPoint : Component
{
    public required Node winCamera;

    protected override void OnWake()
    {
        HideCamera();
        VoleyballEvents.AfterGenerationReset += HideCamera;
        VoleyballEvents.GameSucceed += ShowCamera;
    }

    protected override void OnDestroyed()
    {
        VoleyballEvents.AfterGenerationReset -= HideCamera;
        VoleyballEvents.GameSucceed -= ShowCamera;
    }

    void ShowCamera() => winCamera.SetActive(true);

    void HideCamera() => winCamera.SetActive(false);
}
