using System.Numerics;
using Selk.Platform.UI;

namespace Platform.Tests.UI;

/// <summary>An image that replaces the mesh fill with two quads, as the game's sliced image does.</summary>
internal sealed class HorizontalSliceImage : Image
{
    protected override void OnPopulateMesh(VertexHelper helper)
    {
        var r = GetPixelAdjustedRect();
        var middle = r.X + (r.Width / 2f);
        helper.AddRect(r.XMin, r.YMin, middle, r.YMax, Color, new Vector4(0, 0, 0.5f, 1));
        helper.AddRect(middle, r.YMin, r.XMax, r.YMax, Color, new Vector4(0.5f, 0, 1, 1));
    }
}
