using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Fenwobble.Desktop;

/// <summary>
/// Photographs of models in a folder of the data folder, a file each, so that a returning player's start reads them instead
/// of drawing them. A file holds the build that took it, the size, a checksum and the pixels: one that is missing, of
/// another build, cut short or damaged is not found, and the game takes the photograph again and keeps it anew.
/// </summary>
public sealed class PhotoAlbum(string folder, string build) : IPhotoAlbum
{
    public const string Name = "photographs";

    const string Extension = ".photo";
    static readonly byte[] Mark = "FWPHOTO1"u8.ToArray();

    /// <summary>Mark, build, width, height, checksum.</summary>
    const int HeaderLength = 8 + BuildLength + 4 + 4 + 8;
    const int BuildLength = 8;

    // A checksum rather than a cryptographic hash: nobody forges these, and the start need not load a cryptography library.
    readonly byte[] stamp = BitConverter.GetBytes(Checksum(Encoding.UTF8.GetBytes(build)));

    /// <summary>Ends when all that was kept so far is written.</summary>
    public Task Written { get; private set; } = Task.CompletedTask;

    /// <summary>For this build of the game: its version and the identity of each of its own assemblies.</summary>
    public static string BuildOf(string version) => string.Join(' ', [version, .. AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly.GetName().Name is { } name && (name.StartsWith("Fenwobble") || name.StartsWith("Marrowkit")))
        .Select(assembly => $"{assembly.GetName().Name}:{assembly.ManifestModule.ModuleVersionId}")
        .Order()]);

    public byte[]? Find(string name, int width, int height)
    {
        var length = width * height * Pixels.BytesEach;
        byte[] file;
        try
        {
            var path = PathOf(name);
            if (!File.Exists(path)) return null;
            file = File.ReadAllBytes(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (file.Length != HeaderLength + length || !file.AsSpan(0, Mark.Length).SequenceEqual(Mark)) return null;
        var header = file.AsSpan(Mark.Length);
        if (!header[..BuildLength].SequenceEqual(stamp)) return null;
        if (BinaryPrimitives.ReadInt32LittleEndian(header[BuildLength..]) != width) return null;
        if (BinaryPrimitives.ReadInt32LittleEndian(header[(BuildLength + 4)..]) != height) return null;
        var pixels = file.AsSpan(HeaderLength);
        if (BinaryPrimitives.ReadUInt64LittleEndian(header[(BuildLength + 8)..]) != Checksum(pixels)) return null;
        return pixels.ToArray();
    }

    public void Keep(string name, Pixels pixels)
    {
        var file = new byte[HeaderLength + pixels.Bytes.Length];
        Mark.CopyTo(file, 0);
        var header = file.AsSpan(Mark.Length);
        stamp.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[BuildLength..], pixels.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[(BuildLength + 4)..], pixels.Height);
        BinaryPrimitives.WriteUInt64LittleEndian(header[(BuildLength + 8)..], Checksum(pixels.Bytes));
        pixels.Bytes.CopyTo(file, HeaderLength);
        // A write cut short leaves only the temporary file, which the next start does not read.
        var path = PathOf(name);
        Written = Written.ContinueWith(_ =>
        {
            try
            {
                Directory.CreateDirectory(folder);
                var unfinished = path + ".new";
                File.WriteAllBytes(unfinished, file);
                File.Move(unfinished, path, overwrite: true);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // Not kept: the next start takes the photograph again.
            }
        }, TaskScheduler.Default);
    }

    string PathOf(string name) => Path.Combine(folder, name + Extension);

    /// <summary>FNV-1a over eight bytes at a time.</summary>
    static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = 14695981039346656037UL;
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(bytes)) sum = (sum ^ word) * 1099511628211UL;
        foreach (var rest in bytes[(bytes.Length / 8 * 8)..]) sum = (sum ^ rest) * 1099511628211UL;
        return sum;
    }
}
