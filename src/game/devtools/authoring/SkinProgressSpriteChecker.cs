/*
 * Puts the outline and fill sprites of one unlockable skin into two images, and steps through the
 * skins in a ring.
 */
namespace Fenwobble;

/// <summary>Leafs through the progression skins, to check that each fill fits its outline.</summary>
public sealed class SkinProgressSpriteChecker : Base
{
    public required Image outlineImage;
    public required Image fillImage;
    public int spriteCheckIndex;

    static SkinSettings.UnlockSettings[] Skins => Assets.Get<SkinSettings>().unlockSettings;

    public void SelectSkin(int index) =>
        (outlineImage.Picture, fillImage.Picture) = (Skins[index].outlineSprite, Skins[index].fillSprite);

    public void UpdateSprites() => SelectSkin(spriteCheckIndex);

    public void NextSprites() => Step(1);

    public void PreviousSprites() => Step(-1);

    void Step(int direction)
    {
        // Adding the length first keeps a step back from 0 out of the negatives: with 5 skins, (0
        // - 1 + 5) % 5 = 4.
        spriteCheckIndex = (spriteCheckIndex + direction + Skins.Length) % Skins.Length;
        UpdateSprites();
    }
}
