namespace Application.Binding;

/// <summary>The infinity-event token holder, a type of its own so that its progress-bar binders attach to it.</summary>
public sealed class CBindableInfinityEventProgressBar : CBindableOwnedEntity
{
}
