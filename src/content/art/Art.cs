namespace Fenwobble.Content;

/// <summary>The SVG files below art/, which the build embeds.</summary>
public static class Art
{
    /// <summary>
    /// By its path without the ending, such as "icons/coin". Keep the picture in a field: each call makes a new one.
    /// </summary>
    public static Picture Load(string path, SliceBorder border = default) => Picture.FromSvg(() => Read(path), border);

    static string Read(string path)
    {
        var file = typeof(Art).Assembly.GetManifestResourceStream($"{typeof(Art).Namespace}.art.{path.Replace('/', '.')}.svg");
        using var reader = new StreamReader(file ?? throw new FileNotFoundException($"There is no art/{path}.svg."));
        return reader.ReadToEnd();
    }
}
