namespace Application.TripleMatch.Animations;

/// <summary>Asks where the level clock is; answered with its transform.</summary>
public sealed class CGetClockItemTargetRequest
{
}
