namespace ZelkorEngine;

/// <summary>A pooled-list driver that makes and recycles views but leaves their placing to the views themselves.</summary>
public class CPooledViewUpdaterWithoutPositionSetting : CPooledViewUpdater
{
    /// <inheritdoc />
    public override void UpdateView() => UpdateItems(placeViews: false);
}
