using Selk.Platform.Maths;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The goods-sort particle templates made in code: the merge burst and the flight trail, both switched off.</summary>
public static class CGoodsSortParticleTemplates
{
    /// <summary>The merge burst: a short puff that plays when shown and then stops.</summary>
    public static ParticleSystem MergeParticle(Transform parent)
    {
        var root = Template(parent, "GoodsSortMergeParticle");
        var system = root.AddComponent<ParticleSystem>();
        system.Settings = new ParticleSystemSettings
        {
            Main = new ParticleMainModule
            {
                Duration = 0.4f,
                Loop = false,
                StartLifetime = new ParticleRange(0.25f, 0.4f),
                StartSpeed = new ParticleRange(1.5f, 3f),
                StartSize = new ParticleRange(0.15f, 0.3f),
                StartColor = new Color(1f, 0.95f, 0.6f, 1f),
                PlayOnAwake = true,
            },
            Emission = new ParticleEmissionModule { RateOverTime = 0f, Bursts = [new ParticleBurst(0f, 24, 24)] },
            Shape = new ParticleShapeModule { Type = ParticleShapeType.Sphere, Radius = 0.3f },
        };
        return system;
    }

    /// <summary>The smoke puff where a dropped row of a stack lands.</summary>
    public static ParticleSystem SmokeParticle(Transform parent)
    {
        var root = Template(parent, "GoodsSortSmokeParticle");
        var system = root.AddComponent<ParticleSystem>();
        system.Settings = new ParticleSystemSettings
        {
            Main = new ParticleMainModule
            {
                Duration = 0.5f,
                Loop = false,
                StartLifetime = new ParticleRange(0.35f, 0.5f),
                StartSpeed = new ParticleRange(0.5f, 1.2f),
                StartSize = new ParticleRange(0.3f, 0.5f),
                StartColor = new Color(0.85f, 0.85f, 0.85f, 0.8f),
                PlayOnAwake = false,
            },
            Emission = new ParticleEmissionModule { RateOverTime = 0f, Bursts = [new ParticleBurst(0f, 16, 16)] },
            Shape = new ParticleShapeModule { Type = ParticleShapeType.Sphere, Radius = 0.6f },
        };
        return system;
    }

    /// <summary>The flight trail: a stream left behind in world space while shown.</summary>
    public static CSpecialItemTrailHandler Trail(Transform parent)
    {
        var root = Template(parent, "GoodsSortSpecialItemTrail");
        var system = root.AddComponent<ParticleSystem>();
        system.Settings = new ParticleSystemSettings
        {
            Main = new ParticleMainModule
            {
                Duration = 1f,
                Loop = true,
                StartLifetime = new ParticleRange(0.3f, 0.45f),
                StartSpeed = new ParticleRange(0f, 0.3f),
                StartSize = new ParticleRange(0.25f, 0.45f),
                StartColor = new Color(1f, 0.9f, 0.35f, 1f),
                SimulationSpace = ParticleSimulationSpace.World,
                PlayOnAwake = true,
            },
            Emission = new ParticleEmissionModule { RateOverTime = 60f },
            Shape = new ParticleShapeModule { Type = ParticleShapeType.Sphere, Radius = 0.1f },
        };
        return root.AddComponent<CSpecialItemTrailHandler>();
    }

    private static GameObject Template(Transform parent, string name)
    {
        var root = new GameObject(name);
        root.Transform.SetParent(parent, false);
        root.SetActive(false);
        return root;
    }
}
