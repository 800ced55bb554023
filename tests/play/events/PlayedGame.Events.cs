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

    /// <summary>A short cut to a point: puts the ball down on that side of the net, before its head can get there.</summary>
    public void DropBall(VoleyballCharacterType side)
    {
        var ball = VoleyballPlayerManager.GetInstance().ball;
        (ball.Position, ball.Velocity) = (new(side == VoleyballCharacterType.bot ? 0.8f : -0.8f, 0.7f), new(0, -8));
        Run(0.1f);
    }

    /// <summary>Serves every point of a volleyball match and has that side lose it.</summary>
    public void Concede(VoleyballCharacterType loser)
    {
        for (var point = 0; point < CourtPlayer.Court.scoreToWin; point++)
        {
            RunUntil(() => VoleyballPlayerManager.GetInstance().ball.IsKinematic);
            Tap();
            DropBall(loser);
        }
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
