using System.Text.RegularExpressions;

namespace Fenwobble;

/// <summary>Makes sprite sheets: each head in a row of copies that open their mouths step by step.</summary>
public sealed partial class HeadsScreenshoter : Base
{
    /// <summary>The blend weight of the last frame.</summary>
    public const float OpenWeight = 108;

    const float OpenUvulaScale = 1.7f;

    static readonly Vector3 ShutFace = new(0, -0.07455039f, -0.483f);
    static readonly Vector3 OpenFace = new(0, 2.18f, -0.483f);

    public required Template[] heads;

    /// <summary>From one frame to the next.</summary>
    public required float offset;

    /// <summary>At least 2.</summary>
    public required int frames;

    int selectHeadIndex;
    List<Node> headHolders = [];

    [GeneratedRegex("""[\\/:*?"<>|\p{Cc}]""")]
    static partial Regex NotInFileNames { get; }

    public void SpawnHeads()
    {
        while (Node.Children is [.., var last]) last.DestroyNow();
        selectHeadIndex = 0;
        headHolders = [.. heads.Select(SpawnRow)];
    }

    public void SelectNext() => Select(Math.Min(selectHeadIndex + 1, headHolders.Count - 1));

    public void SelectPrevious() => Select(Math.Max(selectHeadIndex - 1, 0));

    public void TakeScreenshot()
    {
        var file = $"sheet_{NotInFileNames.Replace(headHolders[selectHeadIndex].Name, "_")}.png";
        App.CaptureScreen(file);
        Log.Info($"{file} is taken.");
    }

    // A head that is all one mesh has neither of the two pieces.
    static void OpenMouth(Node head, float opening)
    {
        head.GetBelow<MeshView>().SetBlendWeight(0, OpenWeight * opening);
        Piece("face")?.LocalPosition = Vector3.Lerp(ShutFace, OpenFace, opening);
        Piece("uvula")?.LocalScale = new(float.Lerp(1, OpenUvulaScale, opening));

        Node? Piece(string name) => head.Children.FirstOrDefault(child => child.Name == name);
    }

    Node SpawnRow(Template head)
    {
        var holder = Node.Add(new Node(head.Prototype.Name.Replace("head.", "").Replace(" (clone)", "")));
        for (var frame = 0; frame < frames; frame++)
            OpenMouth(head.Spawn(holder).At(offset * frame, 0).Turned(y: 180), frame / (frames - 1f));
        return holder;
    }

    void Select(int index)
    {
        selectHeadIndex = index;
        foreach (var holder in headHolders) holder.SetActive(holder == headHolders[index]);
        TakeScreenshot();
    }
}
