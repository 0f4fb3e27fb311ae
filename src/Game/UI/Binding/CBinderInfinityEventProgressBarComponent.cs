namespace UI.Binding;

/// <summary>The infinity-event token bar of the HUD.</summary>
public sealed class CBinderInfinityEventProgressBarComponent : CBinderTokenProgressBarComponent
{
}
