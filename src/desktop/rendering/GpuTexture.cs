using Silk.NET.OpenGL;

namespace Fenwobble.Desktop;

/// <summary>A picture on the graphics card.</summary>
sealed class GpuTexture(GL gl, Picture picture) : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>A small drawing is rasterised at about this many pixels along its longer side.</summary>
    const float LeastSide = 256;

    readonly uint handle = gl.GenTexture();
    int? revision;

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, handle);
        if (revision != picture.Revision) Upload();
    }

    /// <summary>Puts the picture as it is now on the card, if it is not there yet.</summary>
    public void Prepare()
    {
        if (revision != picture.Revision) Bind(unit: 0);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    void Upload()
    {
        var (width, height, bytes) = picture.ReadPixels(Math.Max(1, LeastSide / Math.Max(picture.Size.X, picture.Size.Y)));
        gl.TexImage2D<byte>(
            Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
        gl.GenerateMipmap(Flat);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        revision = picture.Revision;
    }
}
