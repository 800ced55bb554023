/*
 * Mirrors one mesh in a vertex array object, with an index buffer and a vertex buffer for each
 * attribute that the mesh fills. The mesh's Revision is compared with the one last uploaded, so
 * the data travels again only after a change. Prepare uploads ahead of time, while Draw uploads if
 * it must and then draws a range of the indices. SetFallbacks has to run before drawing, as
 * attributes without an array read its constants.
 */
using Silk.NET.OpenGL;

namespace Fenwobble.Desktop;

/// <summary>A mesh on the graphics card: its arrays as they are, a buffer each.</summary>
sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    // The attribute locations of surface.vert. Each blend shape takes two.
    const uint Position = 0, Normal = 1, Colour = 2, Uv = 3, FirstShape = 4;
    const uint AttributeCount = FirstShape + 2 * MeshView.MostBlendShapes;

    readonly uint vertexArray = gl.GenVertexArray();
    readonly uint indexBuffer = gl.GenBuffer();
    readonly uint[] buffers = new uint[AttributeCount];
    /// <summary>
    /// Null until the first upload, so that the first comparison fails whatever the mesh's revision
    /// is.
    /// </summary>
    int? revision;

    /// <summary>
    /// The first upload is expected to last; a mesh that is uploaded again is treated as one that
    /// keeps changing. Upload must therefore set the revision last.
    /// </summary>
    BufferUsageARB Usage => revision is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;

    /// <summary>Sets what the shaders read where a mesh lacks an array.</summary>
    public static void SetFallbacks(GL gl)
    {
        gl.VertexAttrib3(Normal, 0f, 1f, 0f);
        gl.VertexAttrib4(Colour, 1f, 1f, 1f, 1f);
        for (var attribute = Uv; attribute < AttributeCount; attribute++) gl.VertexAttrib3(attribute, 0f, 0f, 0f);
    }

    /// <summary>Puts the mesh as it is now on the card, if it is not there yet.</summary>
    public void Prepare()
    {
        if (revision == mesh.Revision) return;
        gl.BindVertexArray(vertexArray);
        Upload();
    }

    public void Draw(Range indices)
    {
        // Bound before any upload, because the attribute pointers and the index buffer are
        // recorded in whichever vertex array is bound.
        gl.BindVertexArray(vertexArray);
        if (revision != mesh.Revision) Upload();
        var (first, count) = indices.GetOffsetAndLength(mesh.Indices.Length);
        // With an index buffer bound, the pointer is an offset in bytes: index 6 becomes 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteBuffers(buffers);
    }

    void Upload()
    {
        Upload(Position, mesh.Positions);
        Upload(Normal, mesh.Normals);
        Upload(Colour, mesh.Colours);
        Upload(Uv, mesh.Uvs);
        for (var index = 0u; index < MeshView.MostBlendShapes; index++)
        {
            var shape = index < mesh.BlendShapes.Length ? mesh.BlendShapes[index] : null;
            // The shape at index 1 takes locations 6 and 7. Shapes that the mesh lacks upload
            // empty arrays, which switches their locations off.
            Upload(FirstShape + 2 * index, shape?.Offsets ?? []);
            Upload(FirstShape + 2 * index + 1, shape?.NormalOffsets ?? []);
        }
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, Usage);
        revision = mesh.Revision;
    }

    void Upload<T>(uint attribute, T[] values) where T : unmanaged
    {
        // An array shorter than the positions would make the card read past its end, so it counts
        // as missing.
        if (values.Length < mesh.Positions.Length)
        {
            gl.DisableVertexAttribArray(attribute);
            return;
        }
        if (buffers[attribute] == 0) buffers[attribute] = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[attribute]);
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, values, Usage);
        // The number of components follows from the size, so T must consist of floats: 12 bytes
        // give 3.
        gl.VertexAttribPointer(attribute, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        gl.EnableVertexAttribArray(attribute);
    }
}
