using System.Numerics;

namespace Application.Tutorial;

/// <summary>Where a tutorial pointer goes, worked out each time it is asked so that the pointer follows its target.</summary>
public interface ITutorialGraphicsTarget
{
    Vector3 GetScreenPosition();
}
