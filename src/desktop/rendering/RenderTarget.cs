/*
 * Owns a framebuffer off the screen, with a depth and stencil buffer and one colour attachment: a
 * multisampled renderbuffer if samples are asked for, otherwise a texture. Targets are made
 * through the cache that BySize returns, one for each size. ReadInto is for targets without
 * samples, since OpenGL cannot read pixels straight from a multisampled framebuffer.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Fenwobble.Desktop;

/// <summary>A framebuffer off the screen, with depth and stencil. Unless multisampled, it is a texture too.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>Targets are large, and a window that is being resized needs a new one every frame.</summary>
    const int FramesKeptIdle = 4;

    readonly GL gl;
    readonly uint depth;
    readonly uint samples;

    RenderTarget(GL gl, Vector2Int size, uint sampleCount)
    {
        this.gl = gl;
        var (width, height) = ((uint)size.X, (uint)size.Y);
        Framebuffer = gl.GenFramebuffer();
        // The new framebuffer stays bound afterwards, so whoever takes a target from the cache
        // must do so before binding the one to draw into.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
        if (sampleCount > 0)
        {
            samples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter needs mipmaps, and with level 0 alone the texture would be
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        // Keeps a filter that reads just past one edge from picking up pixels of the opposite
        // edge.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);

        uint Attach(FramebufferAttachment attachment, InternalFormat format)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            // A count of 0 gives ordinary storage, so this serves both kinds. Depth and colour
            // must agree in their samples, or the framebuffer is incomplete.
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, sampleCount, format, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }

    public uint Framebuffer { get; }
    public uint Texture { get; }

    /// <summary>
    /// A sweep comes every fourth frame and spares what was used since the one before, so a target
    /// is freed five to eight frames after its last use.
    /// </summary>
    public static GpuCache<Vector2Int, RenderTarget> BySize(GL gl, uint sampleCount = 0) =>
        new(size => new(gl, size, sampleCount), FramesKeptIdle);

    /// <summary>Copies the pixels into a picture of the same size.</summary>
    public void ReadInto(PixelPicture picture)
    {
        var rowLength = picture.Width * Pixels.BytesEach;
        var length = rowLength * picture.Height;
        var bytes = ArrayPool<byte>.Shared.Rent(2 * length);
        // The rented array may be longer than asked for, so both halves are cut to the exact
        // length.
        var read = bytes.AsSpan(0, length);
        var upright = bytes.AsSpan(length, length);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, read);
        // OpenGL delivers the bottom row first, so the rows are turned over. With rows of 8 bytes
        // and a length of 16, row 0 goes to byte 8 and the row at byte 8 goes to byte 0.
        for (var row = 0; row < length; row += rowLength) read.Slice(row, rowLength).CopyTo(upright[^(row + rowLength)..]);
        picture.Fill(upright);
        ArrayPool<byte>.Shared.Return(bytes);
    }

    public void Dispose()
    {
        // One of the two colour handles is 0, which OpenGL ignores when deleting.
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteRenderbuffer(samples);
        gl.DeleteTexture(Texture);
    }
}
