namespace Fenwobble.Content;

/// <summary>A small stage far below the levels, where a camera of its own films one turning head for the screens.</summary>
public static class SkinPreview
{
    const int Pixels = 512;

    static readonly Layer Stagelit = Layer.Named("SkinPreview");
    static readonly PixelPicture Film = new(Pixels, Pixels);

    public static Node Build() => new("Skin preview", 0, -1000)
    {
        new Node("Holder").As(out var holder),
        new Node("Camera", 0, 0.75f, -6)
        {
            new Camera { Target = Film, FieldOfView = 19, Backdrop = Backdrop.Colour, CullingMask = Stagelit, HasFog = false },
        }.Turned(x: 5.2f),
        new StoreSkinActivator { holder = holder },
    };

    public static Template Turning(Head head) => new(() =>
        head.Preview.Build().With(new StoreSkin { from = -32, to = 32, time = 1.8f, ease = Ease.InOutSine }).OnLayer(Stagelit));

    /// <summary>Shows whichever head is on the stage.</summary>
    public static Node Window(UiRect rect) => Kit.Icon(rect, Film).Named("Preview");
}
