using Application.GameModeData;
using Selk.Platform.Assets;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.HUD;

/// <summary>The settings asset listing each game mode's HUD template; it makes a mode's HUD on request.</summary>
public sealed class CGameModeHudFactory : SettingsAsset, IIHaveBundleLinks
{
    /// <summary>The rows, one per mode, in asset order. Set on the asset.</summary>
    public List<CGameModeHudConfig> _gameModeHudConfigs = [];

    private CZelkorInstantiator? _instantiator;

    /// <summary>Receives the instantiator.</summary>
    [Inject]
    public void Inject(CZelkorInstantiator instantiator) => _instantiator = instantiator;

    /// <summary>
    /// Makes the HUD of <paramref name="gameMode"/> under <paramref name="parent"/>, uncached, injected and initialized
    /// through the instantiator; a mode with no row, or with more than one, is a configuration error.
    /// </summary>
    public CGameModeHudBase GetNewHud(EGameMode gameMode, Transform parent)
    {
        CGameModeHudConfig? found = null;
        foreach (var config in _gameModeHudConfigs)
        {
            if (config.Id != gameMode)
                continue;
            if (found is not null)
                throw new InvalidOperationException($"The HUD factory lists more than one HUD for the game mode {gameMode}");
            found = config;
        }

        if (found is null)
            throw new InvalidOperationException($"The HUD factory lists no HUD for the game mode {gameMode}");

        var instantiator = _instantiator ?? throw new InvalidOperationException("The HUD factory has not been injected");
        return instantiator.Instantiate<CGameModeHudBase>(found.Template, parent, EBundleCacheType.None);
    }

    /// <inheritdoc />
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        foreach (var config in _gameModeHudConfigs)
            yield return config.Template;
    }
}
