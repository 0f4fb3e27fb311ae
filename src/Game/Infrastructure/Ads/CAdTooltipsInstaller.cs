using Selk.Platform.DependencyInjection;

namespace Infrastructure.Ads;

/// <summary>The base scene's advert tooltips.</summary>
public static class CAdTooltipsInstaller
{
    /// <summary>Binds <see cref="CAdTooltips"/> as one instance made at once.</summary>
    public static void InstallAdTooltips(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<CAdTooltips>().ToSelf().AsSingle().NonLazy();
    }
}
