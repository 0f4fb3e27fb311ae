using Selk.Platform.Objects;

namespace Application.TripleMatch.Level;

/// <summary>The collecting panel of the level; takes no item yet.</summary>
public sealed class CItemsPanel : Behaviour, IFreeSpacesInPanelProvider
{
}
