namespace Application.TripleMatch.Level;

/// <summary>Tells how many panel cells are free.</summary>
public interface IFreeSpacesInPanelProvider
{
}
