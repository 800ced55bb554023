namespace Fenwobble.Play;

public sealed partial class PlayedGame
{
    /// <summary>The progress of someone for whom both events open, and who has come as far as these levels in them.</summary>
    public static KeyValueStore SavedInEvents(int lava = 1, int volleyball = 1)
    {
        var saved = SavedAt(12);
        saved.SetInt(LavaEvent.LevelKey, lava);
        saved.SetInt(VolleyballEvent.LevelKey, volleyball);
        return saved;
    }

    /// <summary>Goes from the menu into an event, by its button.</summary>
    public void Enter(EventMode mode)
    {
        Tap<Start>(mode == EventMode.Lava ? "LAVA" : "VOLLEY");
        RunUntil(() => mode.IsCurrent && !Shows<Splash>());
    }

    /// <summary>Closes any interstitial on the way, until the splash has lifted from what was awaited.</summary>
    public void AwaitPastAds(Func<bool> hasArrived)
    {
        RunUntil(() => FullScreenAd.Node.IsActive || hasArrived());
        if (FullScreenAd.Node.IsActive) CloseAd();
        RunUntil(() => hasArrived() && !Shows<Splash>());
    }

    /// <summary>All that an event changes and must put back.</summary>
    public static string Surroundings() => string.Join(", ",
        Camera.Main!.Node.GetBelow<GradientBackground>().Node.Get<MeshView>().Material.GetColour(PropertyId.TopColour),
        Atmosphere.FogColour, Physics2D.Gravity, Camera.Main!.Node.LocalPosition,
        Shows<Finish>(), Shows<FinishLavaMode>(), Shows<LevelStartLavaMode>(), Shows<SkinDependentBackgroundPrefab>(),
        string.Join(' ', Stage.FindAll<CanvasElement>().Select(screen => screen.Node.Name)));
}
