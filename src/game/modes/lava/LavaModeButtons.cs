/*
 * Fixes the shared event buttons and their progress bar to the lava mode, with no behaviour added.
 */
namespace Fenwobble.LavaMode;

public sealed class EnterLavaModeButton(EnterEventButtonProgressBar bar) : EnterEventButton(EventMode.Lava, bar);

public sealed class EnterLavaModeButtonProgressBar(EnterEventButtonProgressBar.Parts parts)
    : EnterEventButtonProgressBar(EventMode.Lava, parts);

public sealed class ExitLavaModeButton() : ExitEventButton(EventMode.Lava);
