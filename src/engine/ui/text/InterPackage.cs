using System.Reflection;
using SkiaSharp;

namespace Marrowkit.Engine;

/// <summary>Unpacks the typeface from the package that the build embeds.</summary>
static class InterPackage
{
    static readonly Lazy<Assembly> Package = new(() =>
    {
        using var embedded = typeof(InterPackage).Assembly.GetManifestResourceStream("InterPackage")!;
        var bytes = new byte[embedded.Length];
        embedded.ReadExactly(bytes);
        return Assembly.Load(bytes);
    });

    // The archive: the index's length, its version, a count, (path, offset, size) entries, and then the files.
    public static SKTypeface Open(string weight)
    {
        using var archive = new BinaryReader(Package.Value.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = archive.ReadInt32() + sizeof(int);
        _ = archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf") continue;

            archive.BaseStream.Position = filesStart + offset;
            using var file = SKData.CreateCopy(archive.ReadBytes(size));
            return SKTypeface.FromData(file);
        }
        throw new FileNotFoundException($"The typeface has no weight {weight}.");
    }
}
