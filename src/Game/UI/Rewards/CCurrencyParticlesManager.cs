using System.Globalization;
using Application.Signals;
using Selk.Platform.Objects;

namespace UI.Rewards;

/// <summary>The reward particle modules by particle kind, each with the default landing point of its particles.</summary>
public class CCurrencyParticlesManager
{
    private readonly Dictionary<EParticleEntity, ICurrencyParticlesTarget?> _modules = [];
    private readonly Dictionary<EParticleEntity, RectTransform> _defaultSources = [];

    /// <summary>Declares the module of <paramref name="id"/>, without a landing point yet.</summary>
    public void AddModule(EParticleEntity id) => _modules.TryAdd(id, null);

    /// <summary>Makes <paramref name="target"/> the default landing point of its module, replacing the previous one.</summary>
    public void RegisterTarget(ICurrencyParticlesTarget target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!_modules.ContainsKey(target.ParticleId))
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "Module for particles {0} not found", target.ParticleId));
        _modules[target.ParticleId] = target;
    }

    /// <summary>Makes <paramref name="source"/> the default start point of particles of <paramref name="id"/>, replacing the previous one.</summary>
    public void AddDefaultSource(EParticleEntity id, RectTransform source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _defaultSources[id] = source;
    }

    /// <summary>The default start point of particles of <paramref name="id"/>, or null.</summary>
    public RectTransform? GetDefaultSource(EParticleEntity id) => _defaultSources.GetValueOrDefault(id);

    /// <summary>The default landing point of the module of <paramref name="id"/>, or null.</summary>
    public ICurrencyParticlesTarget? GetDefaultTarget(EParticleEntity id) => _modules.GetValueOrDefault(id);
}
