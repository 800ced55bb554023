namespace Marrowkit.Engine;

/// <summary>Something that cameras see while it is running.</summary>
public abstract class View : Component
{
    Material? ownMaterial;

    /// <summary>One for each sub-mesh; the last serves for any that are left over.</summary>
    public IReadOnlyList<Material> SharedMaterials { get; set; } = [Material.Toon];

    /// <summary>The first material, which other views may be using too.</summary>
    public Material SharedMaterial { get => SharedMaterials[0]; set => SharedMaterials = [value, .. SharedMaterials.Skip(1)]; }

    /// <summary>The first material, for this view alone: reading it puts a copy in the shared one's place.</summary>
    public Material Material
    {
        get => SharedMaterial == ownMaterial ? ownMaterial : SharedMaterial = ownMaterial = new(SharedMaterial);
        set => SharedMaterial = value;
    }

    /// <summary>Among transparent things a higher order is drawn later, whatever its distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>In world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    public virtual Bounds LocalBounds => default;

    /// <summary>Adds what the view shows to a camera's list.</summary>
    internal abstract void Submit(DrawList list);

    protected override void OnEnabled() => World.Current.Sights.Views.Add(this);

    protected override void OnDisabled() => World.Current.Sights.Views.Remove(this);
}
