namespace Fenwobble.Content;

/// <summary>A <see cref="HeadDesign"/> in each form that the game needs. Nothing is modelled before it is asked for.</summary>
public sealed class Head(string name, Func<HeadDesign> recipe)
{
    /// <summary>Degrees by which a head looks along the course, and not straight at the camera.</summary>
    const float Yaw = -27;

    const float GazeTurn = -6;
    const float GazeRise = 8;

    /// <summary>How far the mouth is open in portraits: a laugh, not yet a yell.</summary>
    const float PortraitOpening = 0.055f;

    /// <summary>How far the mouth is open in the picture of a hop: wide, as it is at the top of one.</summary>
    const float HopOpening = 0.4f;

    const int IconPixels = 256;
    const int PosterPixels = 512;

    /// <summary>The tongue goes from pale to hot as the mouth opens, by sliding along this.</summary>
    static readonly Material TongueHeat = new()
    {
        Texture = Picture.FromPixels(16, 1, (x, _) => Rgba.Lerp(Rgba.White, Rgba.Hex(0xFFCCCC), x / 15f)),
        Tiling = Vector2.Zero,
    };

    // The meshes of a worn head may be modelled on a worker thread ahead of the first build; whoever comes second waits.
    readonly Lock modelling = new();
    readonly Func<HeadDesign> recipe = recipe;

    public string Name => name;
    public bool BringsHand { get; init; }

    /// <summary>For hanging below the lower half of a physics head.</summary>
    public Template Worn => field ??= new(() => BringsHand ? BuildWorn().WithWalkingHand() : BuildWorn())
    {
        Groundwork = ModelWorn,
    };

    /// <summary>A still head that faces the camera, for turntables.</summary>
    public Template Preview => field ??= new(() => new Node(name) { new MeshView(Portrait) });

    /// <summary>For the <see cref="HeadsScreenshoter"/>, which turns a head round and opens it by one blend shape.</summary>
    public Template Posable => field ??= new(() => new Node(name) { new Node("Model") { new MeshView(Yawn) }.Turned(y: 180) });

    public Picture Icon => field ??= Photograph("icon", Preview.Build, IconPixels);

    /// <summary>The icon with the mouth wide open, as for a hop.</summary>
    public Picture Hopping => field ??=
        Photograph("hopping", () => new Node(name) { new MeshView(Still(HopOpening).Bake()) }, IconPixels);

    /// <summary>The icon, large enough to be the middle of a screen.</summary>
    public Picture Poster => field ??= Photograph("poster", Preview.Build, PosterPixels);

    /// <summary>The shape of the <see cref="Poster"/> in one dark colour.</summary>
    public Picture Silhouette => field ??= Photograph("silhouette",
        () => new Node(name) { new MeshView(Still(PortraitOpening).Painted(Palette.Ink).Bake(), Material.Unlit) }, PosterPixels);

    HeadDesign Design => Modelled(ref field, static head => head.recipe());
    Eye[] Eyes => Modelled(ref field, static head => [.. head.Design.Eyes?.Each ?? []]);
    Mesh Portrait => field ??= Still(PortraitOpening).Bake();
    Mesh Yawn => field ??= Morphing(opening => Still(opening * BlendShape.FullWeight / HeadsScreenshoter.OpenWeight));
    Mesh Face => Modelled(ref field, static head => Morphing(head.Design.Build));
    Mesh TongueMesh => Modelled(ref field, static head => Morphing(opening => Tongue.Build(head.Design.Tongue, opening)));

    Mesh[] Pupils => Modelled(ref field,
        static head => [.. head.Eyes.Select(eye => Morphing(opening => head.Design.Eyes!.Look(eye, opening)))]);

    /// <summary>The whole head as one model that faces the camera, at an opening from 0 to 1: for statues and crowds.</summary>
    public Model Still(float opening = 0) => new()
    {
        Design.Build(opening),
        Tongue.Build(Design.Tongue, opening).Scaled(1.15f + opening / 2).At(Tongue.Root),
        Eyes.Select(eye => Design.Eyes!.Look(eye, opening).At(eye.Centre).At(0, opening * Skull.Gape)),
    };

    ModelPicture Photograph(string pose, Func<Node> model, int side) =>
        new(model, side) { Turn = new(-6, -18, 0), KeptAs = $"{name}.{pose}" };

    static Mesh Morphing(Func<float, Model> atOpening) => atOpening(0).Bake(atOpening(1));

    static Node Stretching(string name, Mesh mesh, Material? material = null, Base? bone = null) => new(name)
    {
        new MeshView(mesh, material),
        new VisualHead { blendShapeWeightDistanceUnit = BlendShape.FullWeight / Skull.Gape, bone = bone },
    };

    void ModelWorn() => _ = (Face, TongueMesh, Pupils);

    T Modelled<T>(ref T? made, Func<Head, T> model) where T : class
    {
        lock (modelling) return made ??= model(this);
    }

    Node BuildWorn() => new(name)
    {
        Stretching("Face", Face, bone: new Base().As(out var crown)).Turned(y: Yaw).Holding(
            new Node("Crown") { crown, Eyes.Select(Pupil) },
            Stretching("Tongue", TongueMesh, TongueHeat).At(Tongue.Root).As(out var tongue).With(
                new VisualTongue(),
                new VisualHeadMaterial { fromOffset = new(0.1f, 0.5f), toOffset = new(0.9f, 0.5f) })),
        new VisualHeadPosition { closeMousePositionY = Tongue.Root.Y, openMousePositionY = -0.34f, transforms = [tongue] },
        Design.Voice.Build(),
    };

    Node Pupil(Eye eye, int index) =>
        Stretching("Pupil", Pupils[index]).At(eye.Centre).Turned(x: GazeRise, y: GazeTurn - Yaw).With(new CharacterEye());
}
