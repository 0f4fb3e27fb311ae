using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// Writes second texture coordinates running from 0 to 1 across its image at each mesh rebuild (across the filled
/// part of a filled image), so that a shader can place an effect on the element whatever the sprite's coordinates.
/// </summary>
public class CUiSecondUv : Behaviour, IMeshModifier
{
    /// <summary>The image on the same object; found when not set.</summary>
    public Image? Image { get; set; }

    /// <inheritdoc />
    public void ModifyMesh(VertexHelper helper)
    {
        ArgumentNullException.ThrowIfNull(helper);
        var vertices = helper.Vertices;
        if (vertices.IsEmpty)
        {
            return;
        }

        Image ??= GetComponent<Image>();
        var fill = Image?.FillAmount ?? 1f;
        if (Image?.Type == ImageType.Sliced && vertices.Length > 10)
        {
            // Vertex 0 and vertex 10 of the sliced mesh are the reference corners the effect shaders are made for.
            var origin = vertices[0].Position;
            var span = vertices[10].Position - origin;
            foreach (ref var vertex in vertices)
            {
                vertex.Uv1 = new Vector2((vertex.Position.X - origin.X) / span.X, (vertex.Position.Y - origin.Y) / span.Y);
            }

            return;
        }

        ReadOnlySpan<Vector2> corners = [new(0f, 0f), new(0f, 1f), new(fill, 1f), new(fill, 0f)];
        for (var i = 0; i < Math.Min(4, vertices.Length); i++)
        {
            vertices[i].Uv1 = corners[i];
        }
    }
}
