namespace Application.TripleMatch.Level;

/// <summary>Applies revive bonuses; applies none yet.</summary>
public sealed class CReviveHandler
{
}
