using Selk.Platform.Objects;

namespace Infrastructure.Loading;

/// <summary>Marks the object the game is launched from; it has no behaviour.</summary>
public sealed class CGameLauncher : Behaviour
{
}
