using Selk.Platform.Objects;

namespace Application.TripleMatch.Level;

/// <summary>The registry of the level's items; keeps none yet.</summary>
public sealed class CActiveItemsCollection : Behaviour
{
}
