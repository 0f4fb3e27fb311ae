using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A lock above every game layer that refuses the back key; with no allowed objects nothing can be touched.</summary>
public sealed class CDefaultInputLock : IInputLock
{
    public CDefaultInputLock(string name, IReadOnlyList<Transform>? allowedObjects = null)
    {
        Name = name;
        AllowedObjects = allowedObjects ?? [];
    }

    public string Name { get; }

    /// <summary>The largest int, above every game layer.</summary>
    public int Layer => int.MaxValue;

    public IReadOnlyList<Transform> AllowedObjects { get; }

    public bool BlockBackButton => true;
}
