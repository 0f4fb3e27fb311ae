namespace Application.Binding;

/// <summary>The battle-pass token holder, a type of its own so that its progress-bar binders attach to it.</summary>
public sealed class CBindableCoreBattlePassProgressBar : CBindableOwnedEntity
{
}
