namespace Marrowkit.Engine;

/// <summary>What the content hands to the engine: the game itself.</summary>
public sealed record GameDefinition
{
    /// <summary>By build index. The first is loaded at start.</summary>
    public IReadOnlyList<Template> Scenes { get; init; } = [];

    public Catalogue Assets { get; init; } = [];

    public CollisionMatrix Collisions { get; init; } = new();

    public string Version { get; init; } = "0.0.0";

    /// <summary>Runs once, when the world exists and no scene does.</summary>
    public Action? BeforeFirstScene { get; init; }
}
