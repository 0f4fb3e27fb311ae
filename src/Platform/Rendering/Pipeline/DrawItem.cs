namespace Selk.Platform.Rendering;

/// <summary>One material slot of one renderer in a camera's frame, with what it is sorted by.</summary>
internal struct DrawItem
{
    public Renderer Renderer;
    public Material Material;
    public int Slot;
    public int Queue;
    public float Distance;
}
