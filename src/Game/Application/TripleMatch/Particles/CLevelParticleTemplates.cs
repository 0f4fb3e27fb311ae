/*
 * Builds the templates from which the level's effects are pooled. Create pairs each kind except
 * None with settings from Burst or Trail, and Row turns the pair into an inactive object carrying
 * the pooling, particle and release components. Bursts end by themselves, which lets
 * CAutoReleaseParticle return them; trails loop and play on until something stops them or the mode
 * is left.
 */
using Application.TripleMatch.Animations;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Particles;

/// <summary>The level's particle effects made in code, one template per kind, each releasing itself when done.</summary>
public static class CLevelParticleTemplates
{
    /// <summary>Every kind's template under <paramref name="parent"/>, switched off.</summary>
    public static CPoolId<EParticle, Transform>[] Create(Transform parent)
    {
        return
        [
            Row(parent, EParticle.LightingStrike, Burst(new Color(0.75f, 0.85f, 1f, 1f), 40, 0.4f, 6f)),
            Row(parent, EParticle.AlarmClock, Burst(new Color(1f, 0.55f, 0.2f, 1f), 24, 0.6f, 3f)),
            Row(parent, EParticle.LightingExpired, Burst(new Color(0.5f, 0.5f, 0.6f, 1f), 16, 0.5f, 2f)),
            Row(parent, EParticle.CoreBattlePassItemClaim, Burst(new Color(1f, 0.85f, 0.25f, 1f), 30, 0.7f, 4f)),
            Row(parent, EParticle.InfinityEventItemClaim, Burst(new Color(0.7f, 0.4f, 1f, 1f), 30, 0.7f, 4f)),
            Row(parent, EParticle.CoreGameClockTrail, Trail(new Color(1f, 0.9f, 0.5f, 1f)), trail: true),
            Row(parent, EParticle.SpecialItemTrail, Trail(new Color(1f, 1f, 0.8f, 1f)), trail: true),
        ];
    }

    private static CPoolId<EParticle, Transform> Row(Transform parent, EParticle id, ParticleSystemSettings settings, bool trail = false)
    {
        var root = new GameObject($"Particle{id}");
        root.Transform.SetParent(parent, false);
        root.SetActive(false);
        root.AddComponent<CPooledObject>();
        // The system sits on the root itself because CAutoReleaseParticle looks it up with
        // GetComponent on its own object.
        var system = root.AddComponent<ParticleSystem>();
        system.Settings = settings;
        root.AddComponent<CAutoReleaseParticle>();
        if (trail)
        {
            root.AddComponent<CSpecialItemTrailHandler>();
        }

        return new CPoolId<EParticle, Transform>(id, root.Transform);
    }

    /// <summary>
    /// Emits all particles at time 0 and nothing after. LightingStrike, with 40, 0.4 and 6, gives
    /// 40 particles living 0.24 to 0.4 s at speeds of 3 to 6. PlayOnAwake is off because
    /// CAutoReleaseParticle starts the system on each take.
    /// </summary>
    private static ParticleSystemSettings Burst(Color color, int count, float lifetime, float speed) => new()
    {
        Main = new ParticleMainModule
        {
            Duration = lifetime,
            Loop = false,
            StartLifetime = new ParticleRange(lifetime * 0.6f, lifetime),
            StartSpeed = new ParticleRange(speed * 0.5f, speed),
            StartSize = new ParticleRange(0.15f, 0.3f),
            StartColor = color,
            PlayOnAwake = false,
        },
        Emission = new ParticleEmissionModule { RateOverTime = 0f, Bursts = [new ParticleBurst(0f, count, count)] },
        Shape = new ParticleShapeModule { Type = ParticleShapeType.Sphere, Radius = 0.2f },
    };

    /// <summary>
    /// World simulation space leaves emitted particles behind as the object moves, which draws the
    /// trail. At 40 per second and lives of 0.25 to 0.4 s, about 10 to 16 are alive at once.
    /// </summary>
    private static ParticleSystemSettings Trail(Color color) => new()
    {
        Main = new ParticleMainModule
        {
            Duration = 1f,
            Loop = true,
            StartLifetime = new ParticleRange(0.25f, 0.4f),
            StartSpeed = new ParticleRange(0f, 0.3f),
            StartSize = new ParticleRange(0.2f, 0.35f),
            StartColor = color,
            SimulationSpace = ParticleSimulationSpace.World,
            PlayOnAwake = false,
        },
        Emission = new ParticleEmissionModule { RateOverTime = 40f },
        Shape = new ParticleShapeModule { Type = ParticleShapeType.Sphere, Radius = 0.1f },
    };
}
