using System.Numerics;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;

namespace UI.Menus.SuperFlashes;

/// <summary>Plays a pooled splash where a super-flashes particle lands: a free copy of the template, or a new one.</summary>
public sealed class CSuperFlashesParticleSplashHandler : Behaviour
{
    private readonly List<ParticleSystem> _pool = [];

    /// <summary>The splash. Set on the template.</summary>
    public ParticleSystem? _splashTemplate;

    /// <summary>How many splashes were played.</summary>
    public int Played { get; private set; }

    /// <summary>Plays a splash at <paramref name="worldPosition"/>.</summary>
    public void PlayParticle(Vector3 worldPosition)
    {
        Played++;
        if (_splashTemplate is null)
            return;

        var splash = _pool.Find(static p => !p.IsAlive()) ?? Take();
        splash.Transform.Position = worldPosition;
        splash.GameObject.SetActive(true);
        splash.Play();
    }

    private ParticleSystem Take()
    {
        var copy = EngineObject.Instantiate(_splashTemplate!.GameObject, Transform).GetComponent<ParticleSystem>()!;
        _pool.Add(copy);
        return copy;
    }
}
