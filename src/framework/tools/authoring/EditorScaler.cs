/*
 * Gives its node one uniform local scale at each edit.
 */
namespace Orrimund;

public sealed class EditorScaler : Component
{
    public float scale = 1;

    protected override void OnEdited() => Node.LocalScale = new(scale);
}
