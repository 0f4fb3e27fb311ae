using System.Numerics;

namespace ZelkorEngine;

/// <summary>A created content part and the local position it had as created from its template.</summary>
public sealed class CDialogContentWithPosition(CDialogContentBase content, Vector3 position)
{
    /// <summary>The content part.</summary>
    public CDialogContentBase Content { get; } = content;

    /// <summary>Where the template placed it; the dialog's background panel goes there.</summary>
    public Vector3 Position { get; } = position;
}
