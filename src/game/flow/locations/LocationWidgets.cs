/*
 * Puts the name or the picture of a location into the widget's own node when it is enabled. The
 * abstract bases do the lookup in the location settings, and the subclasses only choose the index.
 * The node must carry the matching TextGraphic or Image.
 */
namespace Fenwobble.UI;

public abstract class ILocationName : Base
{
    protected abstract int GetLocationIndex();

    protected override void OnEnabled() =>
        Node.Get<TextGraphic>().Text = LocationManager.Settings.locationsNames[GetLocationIndex()];
}

public sealed class CurrentLocationName : ILocationName
{
    protected override int GetLocationIndex() => LocationManager.GetCurrentLocationIndex();
}

public sealed class NextLocationName : ILocationName
{
    /// <summary>
    /// The index wraps round, so in the last location this names the first one.
    /// </summary>
    protected override int GetLocationIndex() => LocationManager.GetNextLocationIndex();
}

public abstract class ILocationSprite : Base
{
    protected abstract int GetLocationIndex();

    protected override void OnEnabled() =>
        Node.Get<Image>().Picture = LocationManager.Settings.locationsSprites[GetLocationIndex()];
}

public sealed class CurrentLocationSprite : ILocationSprite
{
    protected override int GetLocationIndex() => LocationManager.GetCurrentLocationIndex();
}

public sealed class NextLocationSprite : ILocationSprite
{
    protected override int GetLocationIndex() => LocationManager.GetNextLocationIndex();
}
