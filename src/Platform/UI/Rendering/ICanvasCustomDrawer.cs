using Selk.Platform.Rendering;

namespace Selk.Platform.UI;

/// <summary>
/// A component that draws itself inside a canvas at its place in hierarchy order (UI particles): the canvas walk
/// calls it after the object's own graphic, in the canvas's open 2D pass, with the groups' combined alpha.
/// </summary>
public interface ICanvasCustomDrawer
{
    /// <summary>Draws into the open 2D pass, in window pixels; must not allocate.</summary>
    void DrawInCanvas(IRenderBackend render, float alpha);
}
