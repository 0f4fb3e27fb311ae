using Selk.Platform.Objects;

namespace Application.TripleMatch.Boosters;

/// <summary>The plane the boosters draw over the items; draws nothing yet.</summary>
public sealed class CItemsOverlayPlane : Behaviour
{
}
