namespace UI.Binding;

/// <summary>The battle-pass token bar of the HUD.</summary>
public sealed class CBinderBattlePassProgressBarComponent : CBinderTokenProgressBarComponent
{
}
