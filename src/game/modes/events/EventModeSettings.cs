namespace Fenwobble.EventModes;

public abstract class EventModeSettings : IAutoLoadableScriptable
{
    /// <summary>The main level at which the event opens.</summary>
    public required int showFromLevel;

    public required int availableForSeconds;

    /// <summary>The ad-watch skin that the last level pays.</summary>
    public required int skinHash;

    public required SkinSettings.CameraBackgroundSettings background;
    public required SkinSettings.FogSettings fogSettings;

    public abstract int LevelCount { get; }

    /// <summary>Authoring: what <see cref="skinHash"/> may be.</summary>
    public static IEnumerable<(string Name, int Hash)> GetSkinChoices() =>
        Assets.Get<SkinSettings>().adWatchSettings.Select(skin => (skin.name, skin.skinHash));

    public void NotifyEdited()
    {
        background.ValidateSaveState();
        fogSettings.ValidateSaveState();
    }
}

public abstract class EventModeSettings<TLevel> : EventModeSettings where TLevel : Component
{
    public required Template<TLevel>[] levels;

    public override int LevelCount => levels.Length;
}
