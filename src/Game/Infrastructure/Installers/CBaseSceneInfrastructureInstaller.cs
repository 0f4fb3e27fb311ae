using Selk.Platform.DependencyInjection;
using UI.Menus;
using ZelkorEngine;

namespace Infrastructure.Installers;

/// <summary>The base scene's infrastructure: the lazy start-up queue, the nickname rules over the base scene's bad-words filter and the menus' width cap.</summary>
public sealed class CBaseSceneInfrastructureInstaller : CBaseDiInstaller
{
    /// <summary>The shortest nickname the player may choose.</summary>
    public const int MinNickNameLength = 4;

    /// <summary>The longest nickname the player may choose.</summary>
    public const int MaxNickNameLength = 15;

    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.InstallLazyStartupQueue();
        Container.Bind<INickNameValidator>()
            .FromMethod(c => new CNickNameValidator(MinNickNameLength, MaxNickNameLength, c.Resolve<CBadWordsFilter>()))
            .AsSingle();
        Container.Bind<IMenuHorizontalMaximumSizeProvider>().To<CMenuHorizontalMaximumSizeProvider>().AsSingle().NonLazy();
    }
}
