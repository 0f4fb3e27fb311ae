namespace Application.Objects;

/// <summary>Single-bit masks of the named layers (layer −1, an unknown name, gives bit 31).</summary>
public static class CObjectLayerMask
{
    public static readonly int Default = MaskOf(CObjectLayer.Default);

    public static readonly int Environment = MaskOf(CObjectLayer.Environment);

    public static readonly int SelectableItems = MaskOf(CObjectLayer.SelectableItem);

    public static readonly int WorldSpaceUi = MaskOf(CObjectLayer.WorldSpaceUi);

    /// <summary>1 shifted left by the layer taken modulo 32 (the shift's own rule, so −1 gives bit 31).</summary>
    public static int MaskOf(int layer) => 1 << (layer & 31);
}
