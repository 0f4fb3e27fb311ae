using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Stamps one vector into the tangent of every vertex of its graphic at each mesh rebuild, as a parameter for the UI shaders.</summary>
public class CUiCustomTangent : Behaviour, IMeshModifier
{
    /// <summary>The vector written; a change shows at the graphic's next rebuild.</summary>
    public Vector3 Tangent { get; set; }

    /// <inheritdoc />
    public void ModifyMesh(VertexHelper helper)
    {
        ArgumentNullException.ThrowIfNull(helper);
        var tangent = new Vector4(Tangent, 0f);
        foreach (ref var vertex in helper.Vertices)
        {
            vertex.Tangent = tangent;
        }
    }
}
