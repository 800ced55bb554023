/*
 * Watches for pointer presses in a set order of screen quarters and calls the listeners when the
 * order is complete. Progress is the index of the next expected quarter; a wrong tap or too long a
 * pause sets it back to 0.
 */
namespace Marrowkit.Utils;

public enum ScreenCombination
{
    TopLeftCornerTap,
    TopRightCornerTap,
    BottomLeftCornerTap,
    BottomRightCornerTap,
}

/// <summary>A secret knock: taps on the screen's quarters in the right order, each soon enough after the last.</summary>
public sealed class FingerTapsCombinationAction : Component
{
    /// <summary>Seconds.</summary>
    public float maxTimeoutBetweenCombinations;

    public required List<ScreenCombination> combinations;
    public List<Action> onCombinationSucceed = [];

    int nextCombinationIndex;
    float elapsedTime;

    protected override void OnFrame()
    {
        // A frame that finds the time run out only resets, and does not count a tap.
        if (elapsedTime > maxTimeoutBetweenCombinations) nextCombinationIndex = 0;
        else if (Input.WasPointerPressed) OnTap(CornerAt(Input.PointerPosition));
        // Time runs only once a combination is begun, so the first tap can wait.
        elapsedTime = nextCombinationIndex == 0 ? 0 : elapsedTime + Clock.DeltaTime;
    }

    /// <summary>
    /// Pixel y grows upwards, so a small y is the bottom. The exact middle counts as top left.
    /// </summary>
    static ScreenCombination CornerAt(Vector2 pixel) => (pixel.X > App.ScreenSize.X / 2f, pixel.Y < App.ScreenSize.Y / 2f) switch
    {
        (false, false) => ScreenCombination.TopLeftCornerTap,
        (true, false) => ScreenCombination.TopRightCornerTap,
        (false, true) => ScreenCombination.BottomLeftCornerTap,
        (true, true) => ScreenCombination.BottomRightCornerTap,
    };

    void OnTap(ScreenCombination corner)
    {
        elapsedTime = 0;
        nextCombinationIndex = corner == combinations[nextCombinationIndex] ? nextCombinationIndex + 1 : 0;
        if (nextCombinationIndex < combinations.Count) return;

        // Reset before the listeners run, so the index is valid again even if one throws. They run
        // from a copy, so they may change the list.
        nextCombinationIndex = 0;
        foreach (var listener in onCombinationSucceed.ToArray()) listener();
    }
}
