/*
 * Fits the shared event screens to the lava mode, with no behaviour of its own.
 */
namespace Fenwobble.LavaMode.UI;

public sealed class LavaModeTimer() : EventTimer(EventMode.Lava);

public sealed class LavaModeProgress(EventProgress.Parts parts) : EventProgress(EventMode.Lava, parts);

public sealed class LavaModeProgressKnob(Image image, List<EventProgressKnob.StatusIcon> icons) : EventProgressKnob(image, icons);

public sealed class LavaModeStartScreen(EventProgress progress) : EventStartScreen(EventMode.Lava, progress);

/// <summary>
/// The word suits LavaEvent.GoOn, which returns to the main game instead of starting another
/// course.
/// </summary>
public sealed class LavaModeWinScreen(EventWinScreen.Parts parts) : EventWinScreen(EventMode.Lava, parts, "HOME");

public sealed class LavaModeLoseScreen(EventLoseScreen.Parts parts) : EventLoseScreen(EventMode.Lava, parts);

public sealed class LavaModePopUp(EventPopUp.Parts parts) : EventPopUp(EventMode.Lava, parts);
