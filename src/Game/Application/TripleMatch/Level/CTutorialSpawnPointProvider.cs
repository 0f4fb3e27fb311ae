using Selk.Platform.Objects;

namespace Application.TripleMatch.Level;

/// <summary>The level's tutorial spawn points; places nothing yet.</summary>
public sealed class CTutorialSpawnPointProvider : Behaviour
{
}
