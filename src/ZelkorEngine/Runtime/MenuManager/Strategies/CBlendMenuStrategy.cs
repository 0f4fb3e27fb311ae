namespace ZelkorEngine;

/// <summary>Fades the menu's canvas group along the alpha curve of the open or the close settings.</summary>
public partial class CBlendMenuStrategy() : CBaseFadeMenuStrategy<CBlendMenuStrategy.CMenuAnim>(
    new CMenuAnim(CMenuAnim.Rising(), 0.25f),
    new CMenuAnim(CMenuAnim.Falling(), 0.25f))
{
}
