namespace Marrowkit.Engine;

/// <summary>
/// Photographs kept from one run of the game to the next, by name, so that a model need not be drawn again to be shown. A
/// platform that keeps none leaves the service out, and every photograph is taken afresh.
/// </summary>
public interface IPhotoAlbum
{
    /// <summary>The pixels kept under the name, laid out as in <see cref="Pixels"/>, or null when none of that size are kept
    /// for this build of the game.</summary>
    byte[]? Find(string name, int width, int height);

    /// <summary>Keeps a copy of the pixels under the name, over whatever was kept before. It may finish later.</summary>
    void Keep(string name, Pixels pixels);
}
