namespace Marrowkit.Engine;

/// <summary>A named group of nodes, by which physics and cameras choose what they see. There are at most 32.</summary>
public readonly record struct Layer
{
    static readonly List<string> Names = ["Default"];

    public static readonly Layer Default = Named("Default");
    public static readonly Layer UI = Named("UI");

    Layer(int index) => Index = index;

    public int Index { get; }
    public string Name => Names[Index];
    public LayerMask Mask => new(1 << Index);

    /// <summary>The layer of that name; the first use of a name makes it.</summary>
    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (Names.Contains(name)) return new(Names.IndexOf(name));
            if (Names.Count == 32) throw new InvalidOperationException($"No room for the layer {name}: there are 32 already.");

            Names.Add(name);
            return new(Names.Count - 1);
        }
    }

    public override string ToString() => Name;
}

public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static implicit operator LayerMask(Layer layer) => layer.Mask;

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(Layer layer) => (Bits & layer.Mask.Bits) != 0;
}
