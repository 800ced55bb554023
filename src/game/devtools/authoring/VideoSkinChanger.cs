/*
 * Arms a skin change on a key press and carries it out at the next landing. OnFrame sets the flag;
 * OnPlayerGrounded clears it, unlocks and selects the skin at skinIndex and moves the index on,
 * back to 0 after the last. A generation reset clears both, so each run starts from the first
 * skin.
 */
namespace Fenwobble;

/// <summary>For recording play: after Space, the player lands in the next skin of the list.</summary>
public sealed class VideoSkinChanger : Base
{
    /// <summary>Hashes, out of <see cref="GetSkinChoices"/>.</summary>
    public required int[] skins;

    bool isReadyToChangeSkin;
    int skinIndex;

    public static IEnumerable<(string Name, int Hash)> GetSkinChoices()
    {
        var catalogue = Assets.Get<SkinSettings>();
        SkinSettings.DefaultSettings[] all =
        [
            catalogue.defaultSettings,
            .. catalogue.unlockSettings,
            .. catalogue.randomSettings,
            .. catalogue.luckySettings,
            .. catalogue.adWatchSettings,
        ];
        return all.Select(skin => (skin.name, skin.skinHash));
    }

    protected override void OnWake()
    {
        Events.AfterGenerationReset += OnReset;
        Events.PlayerGrounded += OnPlayerGrounded;
    }

    /// <summary>
    /// The flag stays set until a landing, as the press may come many frames before it. Further
    /// presses in between add nothing.
    /// </summary>
    protected override void OnFrame() => isReadyToChangeSkin |= Input.WasPressed(Key.Space);

    protected override void OnDestroyed()
    {
        Events.AfterGenerationReset -= OnReset;
        Events.PlayerGrounded -= OnPlayerGrounded;
    }

    void OnReset() => (isReadyToChangeSkin, skinIndex) = (false, 0);

    void OnPlayerGrounded()
    {
        if (!isReadyToChangeSkin) return;
        isReadyToChangeSkin = false;
        SkinManager.GetInstance().UnlockAndSelect(skins[skinIndex]);
        skinIndex = (skinIndex + 1) % skins.Length;
    }
}
