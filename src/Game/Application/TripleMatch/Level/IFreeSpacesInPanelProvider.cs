using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>Tells how many panel cells are free.</summary>
public interface IFreeSpacesInPanelProvider
{
    /// <summary>World cells that do not hold a settled item.</summary>
    CBindableInt FreeSpaces { get; }
}
