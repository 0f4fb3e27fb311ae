using UI.PuzzleHud;

namespace UI.TripleMatch;

/// <summary>The triple-match boosters bar's binder.</summary>
public sealed class CTripleMatchBoostersBarBinder : CBoostersBarBinder
{
}
