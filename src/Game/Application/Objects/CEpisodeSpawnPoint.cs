using Selk.Platform.Objects;

namespace Application.Objects;

/// <summary>The point of a scene where an episode's object is placed. A marker: no fields, no behaviour.</summary>
public sealed class CEpisodeSpawnPoint : Behaviour
{
}
