using Selk.Platform.Objects;

namespace Selk.Platform.DependencyInjection;

/// <summary>Runs a context's installers: those on its own object in component order, then the listed ones not already run.</summary>
internal static class ContextInstallers
{
    public static void Run(Component context, List<InstallerComponent> listed, DiContainer container)
    {
        var own = new List<IInstaller>();
        context.GetComponents(own);
        for (var i = 0; i < own.Count; i++)
        {
            container.Install(own[i]);
        }

        for (var i = 0; i < listed.Count; i++)
        {
            var installer = listed[i];
            if (installer is not null && !own.Contains(installer))
            {
                container.Install(installer);
            }
        }
    }
}
