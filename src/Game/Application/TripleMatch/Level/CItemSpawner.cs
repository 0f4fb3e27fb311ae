using Selk.Platform.Objects;

namespace Application.TripleMatch.Level;

/// <summary>Spawns the level's items on the board; spawns none yet.</summary>
public sealed class CItemSpawner : Behaviour
{
}
