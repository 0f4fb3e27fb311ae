using Selk.Platform.Maths;

namespace Selk.Platform.UI;

/// <summary>What a graphic hands to the canvas to draw: its mesh and a tint multiplied into it.</summary>
public sealed class CanvasRenderer
{
    /// <summary>The mesh drawn, in the graphic's local space.</summary>
    public UiMesh Mesh { get; } = new();

    /// <summary>Multiplied into every vertex colour when drawn (cross-fades animate it).</summary>
    public Color Tint { get; private set; } = Color.White;

    /// <summary>When true the graphic is not drawn (a mask culled it).</summary>
    public bool Cull { get; set; }

    /// <summary>A mesh drawn in place of the graphic's own geometry, kept across rebuilds until cleared; null for none.</summary>
    public UiMesh? CustomMesh { get; private set; }

    /// <summary>Replaces the mesh with a copy of <paramref name="helper"/>'s contents.</summary>
    public void SetMesh(VertexHelper helper) => helper.FillMesh(Mesh);

    /// <summary>Draws a copy of <paramref name="mesh"/> in place of the graphic's own geometry, now and at later rebuilds.</summary>
    public void SetMesh(UiMesh mesh)
    {
        CustomMesh = mesh;
        Mesh.Set(mesh.Vertices, mesh.Indices);
    }

    /// <summary>Goes back to the graphic's own geometry at its next rebuild.</summary>
    public void ClearCustomMesh() => CustomMesh = null;

    /// <summary>Empties the mesh.</summary>
    public void Clear() => Mesh.Clear();

    /// <summary>The tint.</summary>
    public Color GetColor() => Tint;

    /// <summary>Sets the tint.</summary>
    public void SetColor(Color color) => Tint = color;

    /// <summary>The tint's alpha.</summary>
    public float GetAlpha() => Tint.A;

    /// <summary>Sets the tint's alpha.</summary>
    public void SetAlpha(float alpha) => Tint = Tint.WithAlpha(alpha);
}
