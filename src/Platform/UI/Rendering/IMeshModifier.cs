namespace Selk.Platform.UI;

/// <summary>A component that edits the mesh of the graphic on its object each time that mesh is rebuilt.</summary>
public interface IMeshModifier
{
    /// <summary>Edits the freshly filled vertices.</summary>
    void ModifyMesh(VertexHelper helper);
}
