namespace Fenwobble;

public sealed class HouseInWorldAds : IInWorldAds
{
    public bool ShowsConsentDialog { get; set; } = true;
    public bool AreInteractionsEnabled { get; set; } = true;
    public Camera? MainCamera { get; set; }
    public bool IsStarted { get; private set; }

    public void Start() => IsStarted = true;
}

/// <summary>A board in the scene that shows a poster once the service has started. A tap on it turns to the next one.</summary>
public sealed class HouseAdBoard : Component
{
    public required SpriteView poster;
    public required Picture[] posters;

    int shown;

    static IInWorldAds Service => Services.Get<IInWorldAds>();

    protected override void OnFrame()
    {
        poster.IsEnabled = Service.IsStarted;
        if (Input.WasPointerPressed && Service is { IsStarted: true, AreInteractionsEnabled: true, MainCamera: { } camera }
            && IsUnderPointer(camera))
        {
            poster.Picture = posters.GetElementWithCircleIndex(++shown);
        }
    }

    bool IsUnderPointer(Camera camera)
    {
        var (min, max) = (camera.WorldToScreen(poster.Bounds.Min).XY, camera.WorldToScreen(poster.Bounds.Max).XY);
        return new Area(min, max - min).Contains(Input.PointerPosition);
    }
}
