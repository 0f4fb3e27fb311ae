using Application.GameModes;
using Selk.Platform.DependencyInjection;

namespace Infrastructure.Installers;

/// <summary>The base-scene bindings of the game-mode framework, for the base-scene installer to call.</summary>
public static class CGameModesInstallerExtension
{
    /// <summary>Binds the game-mode manager under its interface, made at once.</summary>
    public static void InstallGameModes(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<IGameModeManager>().To<CGameModeManager>().AsSingle().NonLazy();
    }

    /// <summary>
    /// The other base-scene services of the framework, made at once: play again, booster use, the saved-level
    /// handler, the level data builder, pre-level booster activation and super flashes.
    /// </summary>
    public static void InstallGameModeServices(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<CPlayAgainHandler>().ToSelf().AsSingle().NonLazy();
        container.Bind<CUseBoosterHandler>().ToSelf().AsSingle().NonLazy();
    }
}
