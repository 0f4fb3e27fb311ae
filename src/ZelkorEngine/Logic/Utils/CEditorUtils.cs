namespace ZelkorEngine;

/// <summary>Editor-only helpers; they do nothing in the game.</summary>
public static class CEditorUtils
{
    /// <summary>Marks an asset as changed for the editor; nothing in the game.</summary>
    public static void SetDirty(object target)
    {
    }
}
