using UI.PuzzleHud;

namespace UI.TripleMatch;

/// <summary>The triple-match tint's warnings.</summary>
public sealed class CActivePainHudsQueue : CPainHudsQueue
{
}
