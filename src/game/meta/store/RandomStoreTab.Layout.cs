namespace Fenwobble.UI;

// The designer's commands for arranging the buttons. The game never calls them.
public sealed partial class RandomStoreTab
{
    /// <summary>How much more a step down counts than a step across, so that places sort row by row.</summary>
    const float RowWeight = 10;

    Vector2[] ButtonPositions => [.. randomSkinStoreButtons.Select(button => button.GetAnchoredPosition())];

    public void ShuffleButtonPositions()
    {
        var places = new ExclusiveRandom<Vector2>(ButtonPositions);
        foreach (var button in randomSkinStoreButtons) button.SetAnchoredPosition(places.GetNext());
    }

    public void SortButtonPositions()
    {
        var places = ButtonPositions.OrderByDescending(place => place.Y * RowWeight - place.X);
        foreach (var (button, place) in randomSkinStoreButtons.Zip(places)) button.SetAnchoredPosition(place);
    }
}
