using Silk.NET.OpenGL;

namespace Fenwobble.Desktop;

public enum EdgeSmoothing
{
    /// <summary>A filter over the finished scene: a little coarser, but several times cheaper on software OpenGL.</summary>
    Filter,

    Multisampling,
}

/// <summary>Stands between a scene and its framebuffer, and takes the stair steps out of its edges.</summary>
sealed class EdgeSmoother(GL gl) : IDisposable
{
    const uint SampleCount = 4;

    readonly GpuCache<Vector2Int, RenderTarget> plain = RenderTarget.BySize(gl);
    readonly GpuCache<Vector2Int, RenderTarget> multisampled = RenderTarget.BySize(gl, SampleCount);
    readonly ShaderProgram filter = new(gl, "edges");
    readonly uint noVertices = gl.GenVertexArray();
    EdgeSmoothing smoothing;

    /// <summary>Binds the target to draw the scene into.</summary>
    public void Begin(Vector2Int size, EdgeSmoothing kind)
    {
        smoothing = kind;
        var target = kind == EdgeSmoothing.Filter ? plain[size] : multisampled[size];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.Enable(EnableCap.Multisample);
    }

    /// <summary>Puts the smoothed scene into an area of a framebuffer.</summary>
    public void End(uint framebuffer, GameArea area)
    {
        var scene = plain[area.Size];
        if (smoothing == EdgeSmoothing.Filter)
        {
            Filter(scene, framebuffer, area);
            return;
        }

        // Not every driver resolves samples into another place or format, so they are resolved off the screen first.
        Copy(multisampled[area.Size], scene.Framebuffer, area with { X = 0, Y = 0 });
        Copy(scene, framebuffer, area);
    }

    public void StartFrame()
    {
        plain.StartFrame();
        multisampled.StartFrame();
    }

    public void Dispose()
    {
        plain.Dispose();
        multisampled.Dispose();
        filter.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    void Copy(RenderTarget from, uint framebuffer, GameArea to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, to.Width, to.Height,
            to.X, to.Y, to.X + to.Width, to.Y + to.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    void Filter(RenderTarget scene, uint framebuffer, GameArea area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        filter.Use();
        filter.Set(Uniform.PixelSize, Vector2.One / new Vector2(area.Width, area.Height));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, scene.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
