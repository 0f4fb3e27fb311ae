using Application.Translation;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Scenes;
using ZelkorEngine;

namespace Infrastructure.Installers;

/// <summary>The translation bindings of the project and of each base scene, for their installers to call.</summary>
public static class CTranslationInstallerExtension
{
    /// <summary>
    /// Puts the shipped tables among <paramref name="world"/>'s resources, starts the translation service, binds
    /// <see cref="ITranslation"/> to it and applies the stored language. Returns the service.
    /// </summary>
    public static CTranslation InstallProjectTranslation(this DiContainer container, World world)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(world);
        CShippedLanguageTables.Register(world.Resources);
        var translation = CTranslation.Instance
            ?? throw new InvalidOperationException("The translation service could not be created.");
        container.Bind<ITranslation>().FromInstance(translation).AsSingle();
        CStartLanguage.Apply(translation);
        return translation;
    }

    /// <summary>
    /// Binds <see cref="ITranslation"/> in a base-scene container to a new <see cref="CResetableTranslation"/> over
    /// the parent's translation and event bus, carried through the lifecycle by <paramref name="framework"/>.
    /// </summary>
    public static CResetableTranslation InstallSceneTranslation(this DiContainer container, IFrameworkComponentProcessor framework)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(framework);
        var translation = new CResetableTranslation(container.ResolveFromParent<ITranslation>(), container.ResolveFromParent<IEventBus>());
        framework.TryProcessZelkorComponent(translation, container);
        container.Bind<ITranslation>().FromInstance(translation).AsSingle();
        return translation;
    }
}
