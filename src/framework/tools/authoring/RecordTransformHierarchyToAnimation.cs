namespace Marrowkit.Tools;

/// <summary>Readies a tree of nodes for recording, which needs each name to be unique. The game itself records nothing.</summary>
public sealed class RecordTransformHierarchyToAnimation : Component
{
    public AnimationClip? clip;
    public Key startRecordKey = Key.Space;
    public Key stopRecordKey = Key.D;
    public bool isRecord;

    public void StartRecord() { }

    public void StopRecord() { }

    public void TryRecord() { }

    public bool IsNamesReadyForRecord() => Node.Subtree().CountBy(node => node.Name).All(name => name.Value == 1);

    public void RenameAllObjects()
    {
        foreach (var (index, node) in Node.ActiveSubtree().Index()) node.Name = $"child_{index}";
    }

    protected override void OnLateFrame()
    {
        if (clip is null) return;
        if (Input.WasPressed(startRecordKey)) StartRecord();
        else if (Input.WasPressed(stopRecordKey)) StopRecord();
        TryRecord();
    }
}
