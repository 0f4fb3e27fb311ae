namespace Application.TripleMatch.Flow;

/// <summary>One reward line of the win dialog.</summary>
public interface IReviveBonusItem
{
}
