namespace Selk.Platform.UI;

/// <summary>A graphic that masks above it clip, unless <see cref="Maskable"/> is off.</summary>
public abstract class MaskableGraphic : Graphic
{
    /// <summary>Whether masks above clip this graphic.</summary>
    public bool Maskable { get; set; } = true;
}
