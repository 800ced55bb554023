/*
 * Sets a head's pieces at fixed heights, in one of two ways. The limbs version also hands the
 * pieces to VisualHeadPosition with the heights for a closed and an open mouth; the store version
 * only places them.
 */
namespace Fenwobble;

/// <summary>Places the pieces of a head that has limbs: every child that is not named as a source.</summary>
public abstract class HeadSetupHelper : Base
{
    /// <summary>
    /// Collected afresh on each read. The match is case-sensitive and may fall anywhere in the
    /// name.
    /// </summary>
    protected Node[] Pieces => [.. Node.Children.Where(child => !child.Name.Contains("source"))];

    public abstract void Setup();

    public void ChangeMesh() { }

    public void DisableFileUnits() { }
}

public sealed class LimbsHeadSetupHelper : HeadSetupHelper
{
    const float ShutHeight = 0.1f;
    const float OpenHeight = 0.3f;
    const float PieceScale = 0.85f;

    public override void Setup()
    {
        var lift = Node.Get<VisualHeadPosition>();
        (lift.transforms, lift.closeMousePositionY, lift.openMousePositionY) = (Pieces, ShutHeight, OpenHeight);
        // Starts the pieces at the height just given as the closed one.
        foreach (var piece in lift.transforms) piece.At(0, ShutHeight).Scaled(PieceScale);
    }
}

public sealed class LimbsStoreHeadSetupHelper : HeadSetupHelper
{
    const float Height = 0.143f;

    public override void Setup()
    {
        foreach (var piece in Pieces) piece.At(0, Height);
    }
}
