using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.UI;

/// <summary>The clip in force while a subtree draws: a window-pixel rect and the softness of its edges.</summary>
internal readonly record struct ClipState(bool Active, Rect Rect, Vector2 Softness)
{
    public ClipState Narrow(Rect rect, Vector2 softness) => Active
        ? new ClipState(true, ScreenRects.Intersect(Rect, rect), Vector2.Max(Softness, softness))
        : new ClipState(true, rect, softness);
}
