using Selk.Platform.Objects;

namespace Application.Signals;

/// <summary>A purely visual particle reward (tokens and points counted elsewhere) and where its particles start (none: the default place).</summary>
public sealed class CParticleRewardWithVisualSource
{
    public CParticleRewardWithVisualSource(EParticleEntity entity, int count, RectTransform? source)
    {
        Entity = entity;
        Count = count;
        Source = source;
    }

    public EParticleEntity Entity { get; }

    public int Count { get; }

    public RectTransform? Source { get; }
}
