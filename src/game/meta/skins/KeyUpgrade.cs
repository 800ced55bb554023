namespace Fenwobble;

/// <summary>A change to saved progress that must run once only.</summary>
static class KeyUpgrade
{
    /// <summary>True the first time, when it also marks the upgrade as done. Run again, it would undo later progress.</summary>
    public static bool TryBegin(string markKey)
    {
        if (PlayerPrefsX.GetMark(markKey)) return false;
        PlayerPrefsX.SetBool(markKey, true);
        return true;
    }
}
