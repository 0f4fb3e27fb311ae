using Selk.Platform.DependencyInjection;
using ServiceEngine.Desktop;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.NativeRateUs;

/// <summary>The project binding of the store's rating dialog.</summary>
public static class CNativeRateUsInstallerExtension
{
    /// <summary>Binds <see cref="INativeRateUs"/> once, to the type <see cref="GetRateUsType"/> picks; the store prompt runs over this desktop's store.</summary>
    public static void InstallNativeRateUs(this DiContainer container, CPlatformFlags flags)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(flags);
        if (GetRateUsType(flags) == typeof(CEditorNativeRateUs))
        {
            container.Bind<INativeRateUs>().To<CEditorNativeRateUs>().AsSingle();
            return;
        }

        container.Bind<INativeRateUs>().FromMethod(c =>
        {
            var logger = c.Resolve<ILogger>();
            return new CGoogleNativeRateUs(logger, new CDesktopAppStore(logger));
        }).AsSingle();
    }

    /// <summary>The editor's stand-in in the editor, the store prompt everywhere else.</summary>
    public static Type GetRateUsType(CPlatformFlags flags) =>
        flags.IsEditor ? typeof(CEditorNativeRateUs) : typeof(CGoogleNativeRateUs);
}
