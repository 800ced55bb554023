using SkiaSharp;

namespace Marrowkit.Engine;

/// <summary>
/// A square photograph of a model, framed to fit, on a clear ground. It stays blank until something shows it; then the model
/// is built, without being woken, and the renderer takes the picture before the next frame. One with a
/// <see cref="KeptAs"/> name is taken once for each build of the game and found in the <see cref="IPhotoAlbum"/> after that.
/// </summary>
public sealed class ModelPicture(Func<Node> buildModel, int side = 256) : Picture
{
    const float FieldOfView = 8;

    readonly PixelPicture photograph = new(side, side);
    bool isLookedUp;

    /// <summary>The pictures that were drawn and have yet to be taken.</summary>
    public static IReadOnlyList<ModelPicture> Wanted => World.Current.Sights.WantedPictures;

    /// <summary>The pictures that were prepared and have yet to be taken, all before the next frame.</summary>
    public static IReadOnlyList<ModelPicture> Prepared => World.Current.Sights.PreparedPictures;

    public override Vector2 Size => photograph.Size;

    /// <summary>How the model is turned before the camera, in degrees.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>The share of the picture's side that is kept clear at each edge.</summary>
    public float Margin { get; init; } = 0.04f;

    /// <summary>The name under which the album keeps the photograph, one for each model and framing; none keeps nothing.</summary>
    public string? KeptAs { get; init; }

    public override SKImage ImageAt(float density)
    {
        Want(World.Current.Sights.WantedPictures);
        return photograph.ImageAt(density);
    }

    public override void Prepare() => Want(World.Current.Sights.PreparedPictures);

    /// <summary>Lists the model in <paramref name="list"/>, and has <paramref name="expose"/> draw that into a picture.</summary>
    public void Take(DrawList list, Action<PixelPicture> expose)
    {
        World.Current.Sights.WantedPictures.Remove(this);
        World.Current.Sights.PreparedPictures.Remove(this);
        var views = new Node("Turntable") { buildModel() }.Turned(Turn.X, Turn.Y, Turn.Z).FindAllBelow<MeshView>();
        views.RemoveAll(view => !view.IsEnabled);
        list.Collect(Framing(Bounds.Around([.. views.SelectMany(view => view.WorldVertices())])), views);
        expose(photograph);
        Revision++;
        if (KeptAs is not null && photograph.IsFilled) World.Current.Services.Find<IPhotoAlbum>()?.Keep(KeptAs, photograph.ReadPixels());
    }

    void Want(List<ModelPicture> list)
    {
        if (photograph.IsFilled || list.Contains(this) || IsFoundInAlbum()) return;
        list.Add(this);
    }

    bool IsFoundInAlbum()
    {
        if (isLookedUp || KeptAs is null || World.Current.Services.Find<IPhotoAlbum>() is not { } album) return false;
        isLookedUp = true;
        if (album.Find(KeptAs, side, side) is not { } kept) return false;
        photograph.Fill(kept);
        Revision++;
        return true;
    }

    Viewpoint Framing(in Bounds model)
    {
        var halfSide = Math.Max(model.Extents.X, model.Extents.Y) / (1 - 2 * Margin);
        var distance = halfSide / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians) + model.Extents.Z / 2;
        var pose = Matrix4x4.CreateTranslation(model.Centre - Vector3.UnitZ * distance);
        return new(pose, FieldOfView, aspect: 1, near: distance / 10, far: distance * 3);
    }
}
