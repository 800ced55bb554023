/*
 * Fixes the shared enter and exit buttons and the progress bar to the volleyball mode, with no
 * behaviour added.
 */
namespace Fenwobble.Voleyball;

public sealed class EnterVoleyballButton(EnterEventButtonProgressBar bar) : EnterEventButton(EventMode.Volleyball, bar);

public sealed class EnterVoleyballButtonProgressBar(EnterEventButtonProgressBar.Parts parts)
    : EnterEventButtonProgressBar(EventMode.Volleyball, parts);

public sealed class ExitVoleyballButton() : ExitEventButton(EventMode.Volleyball);
