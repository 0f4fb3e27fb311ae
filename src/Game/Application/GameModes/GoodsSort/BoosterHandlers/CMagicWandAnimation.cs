using System.Numerics;
using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The wand object of one use: its wave clip and the tip the lines start from.</summary>
public sealed class CMagicWandAnimation : CClipEffect
{
    /// <summary>Template setting: the node at the wand's tip.</summary>
    public Transform? _lineStartPoint;

    /// <summary>The world position of the wand's tip (the root's when no tip is set).</summary>
    public Vector3 GetLineStartPointPosition() => (_lineStartPoint ?? Transform).Position;
}
