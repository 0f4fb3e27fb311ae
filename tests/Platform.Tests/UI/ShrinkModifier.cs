using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace Platform.Tests.UI;

/// <summary>A mesh modifier that halves every vertex position at each rebuild.</summary>
internal sealed class ShrinkModifier : Behaviour, IMeshModifier
{
    public int Calls { get; private set; }

    public void ModifyMesh(VertexHelper helper)
    {
        Calls++;
        var vertices = helper.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i].Position *= 0.5f;
        }
    }
}
