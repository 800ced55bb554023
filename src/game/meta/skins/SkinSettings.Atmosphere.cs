/*
 * Holds the background gradient and the fog that a skin carries, and copies both from the open
 * scene on request. NotifyEdited runs ValidateSaveState on each after an edit, and a ticked
 * saveState passes on to SaveState. The copy clears the tick, so one tick takes one snapshot and
 * later changes to the scene leave the kept values alone.
 */
namespace Fenwobble;

// The sky and fog of a skin or an event mode. A designer tunes the scene, ticks saveState, and the scene's values are kept.
public sealed partial class SkinSettings
{
    public sealed record CameraBackgroundSettings
    {
        public bool saveState;
        public Rgba colorTop;
        public float colorTopOffset;
        public Rgba colorBottom;
        public float colorBottomOffset;

        public void ValidateSaveState()
        {
            if (saveState) SaveState();
        }

        public void SaveState()
        {
            // Cleared before the scene is read, so where there is no GradientBackground and First
            // throws, the tick is gone and the old colours stay.
            saveState = false;
            var gradient = Stage.FindAll<GradientBackground>().First().Node.Get<MeshView>().SharedMaterial;
            colorBottom = gradient.GetColour(PropertyId.BottomColour);
            colorTop = gradient.GetColour(PropertyId.TopColour);
            colorBottomOffset = gradient.GetFloat(PropertyId.BottomOffset);
            colorTopOffset = gradient.GetFloat(PropertyId.TopOffset);
        }
    }

    public sealed record FogSettings
    {
        public bool saveState;
        public bool isEnabled;
        public float start;
        public float end;
        public Rgba color;

        public void ValidateSaveState()
        {
            if (saveState) SaveState();
        }

        public void SaveState()
        {
            saveState = false;
            (isEnabled, color) = (Atmosphere.IsFogEnabled, Atmosphere.FogColour);
            (start, end) = (Atmosphere.FogStart, Atmosphere.FogEnd);
        }
    }
}
