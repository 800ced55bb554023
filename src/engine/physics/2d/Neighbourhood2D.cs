using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Marrowkit.Engine;

/// <summary>Asks the library's broad phase which pieces are near enough to be worth an exact test.</summary>
sealed class Neighbourhood2D
{
    readonly List<Piece2D> found = [];
    readonly AetherWorld solver;
    readonly QueryReportFixtureDelegate keep;

    public Neighbourhood2D(AetherWorld solver) => (this.solver, keep) = (solver, Keep);

    /// <summary>The next call reuses the list.</summary>
    public List<Piece2D> Along(in Hull2D hull, Vector2 travel)
    {
        var (min, max) = hull.Bounds;
        found.Clear();
        solver.QueryAABB(keep, new(Vector2.Min(min, min + travel).ToAether(), Vector2.Max(max, max + travel).ToAether()));
        return found;
    }

    bool Keep(Fixture fixture)
    {
        found.Add(Piece2D.Of(fixture));
        return true;
    }
}
