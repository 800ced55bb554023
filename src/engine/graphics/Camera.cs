namespace Marrowkit.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>Whatever the cameras before it have drawn.</summary>
    Overlay,
}

[Flags]
public enum DepthTextureMode
{
    None = 0,
    Depth = 1,
}

/// <summary>Looks along its node's z axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    SteppedFloat fieldOfView = new(60);

    /// <summary>The running camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => World.Current.Sights.Cameras.Find(static camera => camera.Node.Tag == MainTag);

    /// <summary>The running cameras, in the order they draw.</summary>
    public static IReadOnlyList<Camera> All => World.Current.Sights.Cameras;

    /// <summary>
    /// Has every camera draw the whole scene in this frame, what it cannot see too, so that all is on the graphics card and no
    /// shader is new when it comes into view. It takes longer than a frame, so it is asked for behind a cover.
    /// </summary>
    public static void DrawWholeSceneThisFrame() => World.Current.Sights.IsWholeSceneWanted = true;

    /// <summary>The models asked for by <see cref="PrepareToDraw"/> in this frame.</summary>
    public static IReadOnlyList<Node> Prepared => World.Current.Sights.PreparedModels;

    /// <summary>
    /// Has the renderer put a dormant model's meshes, pictures and shaders on the graphics card as it draws this frame, and keep
    /// them there until they are first drawn: for a model that will show all at once, asked for behind a cover.
    /// </summary>
    public static void PrepareToDraw(Node model) => World.Current.Sights.PreparedModels.Add(model);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get => fieldOfView.Value; set => fieldOfView.Set(value); }

    public float NearClip { get; set; } = 0.5f;
    public float FarClip { get; set; } = 300;
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; init; }

    public Backdrop Backdrop { get; set; }
    public Rgba BackdropColour { get; set; } = Rgba.Clear;
    public bool HasFog { get; set; } = true;
    public DepthTextureMode DepthTextureMode { get; set; }

    /// <summary>The picture to draw into every frame, in place of the screen.</summary>
    public PixelPicture? Target { get; set; }

    public float Aspect => Target is null ? App.Aspect : Target.Size.X / Target.Size.Y;

    /// <summary>The perspective to draw from. Valid once the frame has run.</summary>
    public Viewpoint Viewpoint => new(Node.DrawMatrix, fieldOfView.Drawn, Aspect, NearClip, FarClip);

    Viewpoint Present => new(Node.WorldMatrix, FieldOfView, Aspect, NearClip, FarClip);

    static Vector3 ScreenScale => new(App.ScreenSize.X, App.ScreenSize.Y, 1);

    /// <inheritdoc cref="Viewpoint.ToViewport"/>
    public Vector3 WorldToViewport(Vector3 point) => Present.ToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point) => Present.ToWorld(point);

    /// <summary>x and y are pixels from the lower left corner; z is the depth in world units.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * ScreenScale;

    protected override void OnEnabled()
    {
        var cameras = World.Current.Sights.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => World.Current.Sights.Cameras.Remove(this);
}
