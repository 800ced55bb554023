namespace Fenwobble.Play;

/// <summary>Things of the world as a camera shows them: the smallest upright box around what it sees of each.</summary>
static class Projections
{
    /// <summary>The flying ad sign, the boards of a court and every head, hat included, seen by the main camera.</summary>
    public static IEnumerable<Piece> InTheWorld()
    {
        if (Camera.Main is not { } camera) yield break;
        IEnumerable<(Node, Kind)> things =
        [
            .. Stage.FindAll<GadsmeFlyDrone>().Select(drone => (drone.Node, Kind.Thing)),
            .. Stage.FindAll<VoleyballTableScore>().Select(board => (board.Node, Kind.Thing)),
            .. Stage.FindAll<PhysicsHead>().Select(head => (head.Node, Kind.Head)),
        ];
        foreach (var (thing, kind) in things)
        {
            var views = kind == Kind.Head ? HeadViews(thing.Get<PhysicsHead>()) : thing.FindAllBelow<View>();
            var corners = views
                .Where(view => view.IsEnabled)
                .SelectMany(Points)
                .Select(camera.WorldToScreen)
                .Where(point => point.Z > camera.NearClip)
                .Select(point => point.XY)
                .ToList();
            if (corners.Count == 0) continue;
            var area = Areas.Around(corners);
            if (Areas.Overlap(area, Areas.Screen)) yield return new(thing, area, kind, IsInWorld: true, OwnUntil: -1);
        }
    }

    /// <summary>
    /// In the image's own space, where the head on the preview's stage shows in the film that the image shows; nothing
    /// when the image shows no camera's film.
    /// </summary>
    public static Area? Filmed(Image image)
    {
        if (image.Picture is not PixelPicture film || Camera.All.FirstOrDefault(camera => camera.Target == film) is not { } camera)
            return null;
        var seen = Stage.FindAll<StoreSkinActivator>()
            .SelectMany(stage => stage.holder.FindAllBelow<MeshView>())
            .SelectMany(Points)
            .Select(camera.WorldToViewport)
            .Where(point => point.Z > camera.NearClip)
            .Select(point => point.XY)
            .ToList();
        return seen.Count == 0 ? default(Area) : Areas.Part(Paint.Drawn(image), Areas.Around(seen));
    }

    static IEnumerable<View> HeadViews(PhysicsHead head) =>
        [.. head.headBottom.Node.FindAllBelow<MeshView>(), .. head.headUp.Node.FindAllBelow<MeshView>()];

    /// <summary>A mesh's vertices as its blend shapes have moved them, or the corners of anything else's bounds.</summary>
    static IEnumerable<Vector3> Points(View view) =>
        view is MeshView { Mesh: { } mesh } meshView ? Vertices(meshView, mesh) : Corners(view.Bounds);

    static IEnumerable<Vector3> Vertices(MeshView view, Mesh mesh)
    {
        var (world, shapes) = (view.Node.WorldMatrix, Math.Min(mesh.BlendShapes.Length, MeshView.MostBlendShapes));
        for (var vertex = 0; vertex < mesh.Positions.Length; vertex++)
        {
            var position = mesh.Positions[vertex];
            for (var shape = 0; shape < shapes; shape++)
                position += mesh.BlendShapes[shape].Offsets[vertex] * (view.GetBlendWeight(shape) / BlendShape.FullWeight);
            yield return Vector3.Transform(position, world);
        }
    }

    static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(corner => new Vector3(
            (corner & 1) == 0 ? box.Min.X : box.Max.X,
            (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
            (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
}
