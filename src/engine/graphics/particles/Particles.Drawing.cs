namespace Marrowkit.Engine;

// All the particles are written into one mesh, so that they cost one draw call.
public sealed partial class Particles
{
    Mesh Batch => field ??= NewBatch();

    internal override void Submit(DrawList list)
    {
        if (count == 0) return;

        var space = IsLocal ? Node.DrawMatrix : Matrix4x4.Identity;
        var facing = FacesCamera ? Rotations.Look(list.Viewpoint.Forward, list.Viewpoint.Up) : Quaternion.Identity;
        if (FacesCamera && IsLocal) facing = Quaternion.Conjugate(Node.Rotation) * facing;
        for (var i = 0; i < count; i++) Write(particles[i], facing, i * Shape.Positions.Length);
        Batch.MarkChanged();

        var written = ..(count * Shape.Indices.Length);
        var call = new DrawCall(Batch, SharedMaterial, space) { Indices = written, SortingOrder = SortingOrder };
        list.Add(call, Bounds.Around(Batch.Positions.AsSpan(0, count * Shape.Positions.Length)));
    }

    void Write(in Particle particle, Quaternion facing, int first)
    {
        var (positions, normals, colours) = (Batch.Positions, Batch.Normals, Batch.Colours);
        var rotation = facing * particle.Rotation;
        var size = particle.Size * SizeOverLife(particle.Life);
        var colour = particle.Colour * ColourOverLife(particle.Life);
        for (var i = 0; i < Shape.Positions.Length; i++)
        {
            positions[first + i] = particle.Position + rotation.Rotate(Shape.Positions[i] * size);
            normals[first + i] = rotation.Rotate(i < Shape.Normals.Length ? Shape.Normals[i] : -Vector3.UnitZ);
            colours[first + i] = i < Shape.Colours.Length ? Shape.Colours[i] * colour : colour;
        }
    }

    Mesh NewBatch()
    {
        var (vertices, copies) = (Shape.Positions.Length, Enumerable.Range(0, Capacity));
        return new()
        {
            Positions = new Vector3[vertices * Capacity],
            Normals = new Vector3[vertices * Capacity],
            Colours = new Rgba[vertices * Capacity],
            Uvs = [.. copies.SelectMany(_ => Shape.Uvs)],
            Indices = [.. copies.SelectMany(copy => Shape.Indices.Select(index => index + copy * vertices))],
        };
    }
}
