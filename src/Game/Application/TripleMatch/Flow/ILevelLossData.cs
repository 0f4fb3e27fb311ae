namespace Application.TripleMatch.Flow;

/// <summary>One thing a player gives up by losing the level; the dialogs pick its view by the record's type.</summary>
public interface ILevelLossData
{
}
