using Selk.Platform.Maths;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The goods-sort particle templates made in code: the merge burst and the flight trail, both switched off.</summary>
public static class CGoodsSortParticleTemplates
{
    /// <summary>The merge burst: a short puff that plays when shown and then stops.</summary>
    public static ParticleSystem MergeParticle(Transform parent) =>
        Burst(parent, "GoodsSortMergeParticle", new SBurstLook(0.4f, new ParticleRange(0.25f, 0.4f), new ParticleRange(1.5f, 3f), new ParticleRange(0.15f, 0.3f), new Color(1f, 0.95f, 0.6f, 1f), true, 24, 0.3f));

    /// <summary>The lightning of a flash strike: a bright, narrow burst falling onto the item.</summary>
    public static ParticleSystem Lightning(Transform parent) =>
        Burst(parent, "GoodsSortLightningParticle", new SBurstLook(0.3f, new ParticleRange(0.2f, 0.35f), new ParticleRange(4f, 7f), new ParticleRange(0.2f, 0.4f), new Color(0.75f, 0.9f, 1f, 1f), true, 30, 0.15f));

    /// <summary>The smoke puff where a dropped row of a stack lands.</summary>
    public static ParticleSystem SmokeParticle(Transform parent) =>
        Burst(parent, "GoodsSortSmokeParticle", new SBurstLook(0.5f, new ParticleRange(0.35f, 0.5f), new ParticleRange(0.5f, 1.2f), new ParticleRange(0.3f, 0.5f), new Color(0.85f, 0.85f, 0.85f, 0.8f), false, 16, 0.6f));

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

    /// <summary>A one-shot burst from a sphere.</summary>
    private static ParticleSystem Burst(Transform parent, string name, SBurstLook look)
    {
        var system = Template(parent, name).AddComponent<ParticleSystem>();
        system.Settings = new ParticleSystemSettings
        {
            Main = new ParticleMainModule
            {
                Duration = look.Duration,
                Loop = false,
                StartLifetime = look.Lifetime,
                StartSpeed = look.Speed,
                StartSize = look.Size,
                StartColor = look.Colour,
                PlayOnAwake = look.PlayOnAwake,
            },
            Emission = new ParticleEmissionModule { RateOverTime = 0f, Bursts = [new ParticleBurst(0f, look.Count, look.Count)] },
            Shape = new ParticleShapeModule { Type = ParticleShapeType.Sphere, Radius = look.Radius },
        };
        return system;
    }
}
