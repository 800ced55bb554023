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

    void Repaint() => Node.Get<MeshView>().Mesh = meshOf(GroundTheme.Current);
}
