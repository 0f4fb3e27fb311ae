using Application.GameModes;
using Application.GameModes.Rewards;
using Application.Save;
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
    /// The saved-level handler for the whole run, made at once; the project container also holds the cipher
    /// (<c>ITcpCrypter</c>), the bus, the logger and the application's folders.
    /// </summary>
    public static void InstallSavedLevel(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<CSaveGameHandler>().ToSelf().AsSingle().NonLazy();
    }

    /// <summary>
    /// The other base-scene services of the framework, made at once: play again, booster use, pre-level booster
    /// activation (ticked each frame), super flashes, the level data builder, the level-info menu's pre-booster list and the super-flashes analytics (the lazy start-up queue comes from the base scene).
    /// </summary>
    public static void InstallGameModeServices(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<CPlayAgainHandler>().ToSelf().AsSingle().NonLazy();
        container.Bind<CUseBoosterHandler>().ToSelf().AsSingle().NonLazy();
        container.Bind<CPreBoosterActivationHandler>().ToSelf().AsSingle().NonLazy();
        container.Bind<CSuperFlashesHandler>().ToSelf().AsSingle().NonLazy();
        container.Bind<IScreenSizeProvider>().To<CPlatformScreenSize>().AsSingle();
        container.Bind<CGameModeDataBuilder>().ToSelf().AsSingle().NonLazy();
        container.Bind<UI.Menus.LevelInfo.CGameModePreBoosterProvider>().ToSelf().AsSingle();
        container.Bind<UI.Menus.SuperFlashes.CSuperFlashesAnalytics>().ToSelf().AsSingle();
    }

    /// <summary>
    /// The won-level reward handler and the unresolved infinity-event reward handler for the base scene, made at
    /// once; they stand on the live-event handlers (<see cref="CLiveEventsInstallerExtension.InstallLiveEventHandlers"/>).
    /// </summary>
    public static void InstallGameModeRewards(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<CGameModeSuccessRewardHandler>().ToSelf().AsSingle().NonLazy();
        container.Bind<CUnresolvedInfinityEventRewardHandler>().ToSelf().AsSingle().NonLazy();
    }
}
