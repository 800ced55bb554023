/*
 * Tests the album that keeps photographs on disk from one run to the next. Keep may return before
 * the file is there, so the tests await Written before they look at the folder or open another
 * album. Whatever is missing, damaged or of another build or size has to come back from Find as
 * null.
 */
namespace Fenwobble.Desktop.Tests;

public sealed class PhotoAlbumTests : IDisposable
{
    const string Build = "1.0.0 Fenwobble:1";

    static readonly Pixels Red = new(2, 1, [255, 0, 0, 255, 255, 0, 0, 255]);

    /// <summary>
    /// Only the parent is created here, so a test can put a file where the album's folder would be.
    /// </summary>
    readonly string folder = Path.Combine(Directory.CreateTempSubdirectory("album").FullName, PhotoAlbum.Name);

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);

    [Fact]
    public async Task A_kept_photograph_is_found_by_the_next_run_of_the_same_build_at_the_same_size_only()
    {
        var album = new PhotoAlbum(folder, Build);
        Assert.Null(album.Find("fox.icon", 2, 1));
        album.Keep("fox.icon", Red);
        await album.Written;

        var next = new PhotoAlbum(folder, Build);
        Assert.Equal(Red.Bytes, next.Find("fox.icon", 2, 1));
        Assert.Null(next.Find("fox.poster", 2, 1));
        // Two pixels as well, so the byte count alone would not tell it from the kept one.
        Assert.Null(next.Find("fox.icon", 1, 2));
        Assert.Null(new PhotoAlbum(folder, "1.0.1 Fenwobble:2").Find("fox.icon", 2, 1));
    }

    /// <summary>
    /// Each turns the file's bytes into a damaged version. Setting the last byte to 0 keeps the
    /// length, so only a check of the content can notice.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "cut short", file => file[..^1] },
        { "one byte of the pixels changed", file => [.. file[..^1], 0] },
        { "emptied", _ => [] },
        { "not a photograph", file => [.. file.Select(_ => (byte)'x')] },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task A_damaged_file_is_not_found_and_is_written_anew_when_the_photograph_is_taken_again(
        string damage, Func<byte[], byte[]> harm)
    {
        var album = new PhotoAlbum(folder, Build);
        album.Keep("fox.icon", Red);
        await album.Written;
        var path = Assert.Single(Directory.GetFiles(folder));
        File.WriteAllBytes(path, harm(File.ReadAllBytes(path)));

        // The label is the message, so a failure names the damage.
        Assert.True(album.Find("fox.icon", 2, 1) is null, damage);
        album.Keep("fox.icon", Red);
        await album.Written;
        Assert.Equal(Red.Bytes, album.Find("fox.icon", 2, 1));
    }

    [Fact]
    public async Task A_folder_that_cannot_be_written_keeps_nothing_and_finds_nothing()
    {
        File.WriteAllText(folder, "a file where the folder would be");
        var album = new PhotoAlbum(folder, Build);
        album.Keep("fox.icon", Red);
        await album.Written;
        Assert.Null(album.Find("fox.icon", 2, 1));
    }
}
