namespace Fenwobble.Content;

/// <summary>Keeps ground that outlives a level, such as the run-up and the finish, in the current location's colours.</summary>
public sealed class ThemedView(Func<GroundTheme, Mesh> meshOf) : Component
{
    protected override void OnEnabled()
    {
        Repaint();
        Events.AfterGenerationReset += Repaint;
    }

    protected override void OnDisabled() => Events.AfterGenerationReset -= Repaint;

    void Repaint()
    {
        // The last level is still here during a reset, and is not worth modelling again in a new location's colours.
        if (!Node.IsDoomed) Node.Get<MeshView>().Mesh = meshOf(GroundTheme.Current);
    }
}
