using System.Globalization;
using Application.Signals;

namespace UI.Rewards;

/// <summary>The reward particle modules by particle kind, each with the default landing point of its particles.</summary>
public class CCurrencyParticlesManager
{
    private readonly Dictionary<EParticleEntity, ICurrencyParticlesTarget?> _modules = [];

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

    /// <summary>The default landing point of the module of <paramref name="id"/>, or null.</summary>
    public ICurrencyParticlesTarget? GetDefaultTarget(EParticleEntity id) => _modules.GetValueOrDefault(id);
}
