namespace Application.TripleMatch.Animations;

/// <summary>The level's animation rigs pooled per id.</summary>
public sealed class CItemAnimationPool : CCodeAndBundledPoolsCollection<EItemAnimationId, CItemAnimation>
{
}
