using Selk.Platform.Objects;

namespace Application.TripleMatch.Items;

/// <summary>Keeps the item apart from the near board wall; the board has no walls yet, so it does nothing.</summary>
public sealed class CItemBottomColliderInteractor : Behaviour
{
}
