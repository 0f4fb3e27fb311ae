using Selk.Platform.Objects;

namespace Application.TripleMatch.Level;

/// <summary>Lays out the panel's cells; lays out none yet.</summary>
public sealed class CItemsPanelBuilder : Behaviour
{
}
