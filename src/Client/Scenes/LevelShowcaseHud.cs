using Infrastructure.Installers;
using Infrastructure.ZelkorFramework;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using UI.Entity;
using UI.TripleMatch;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>The triple-match HUD of a level showcase, made from its template in a container of its own with the project's translation.</summary>
internal static class LevelShowcaseHud
{
    /// <summary>Makes the HUD in <paramref name="world"/>; call before the level's first activation, so it binds to it.</summary>
    public static CTripleMatchHud Create(World world)
    {
        var framework = CZelkorFrameworkInvoker.EnsureExistence(world);
        var container = framework.ProjectContainer.CreateSubContainer();
        container.BindInstance(new CUiGlobalsConfig { GrayscaleMaterial = new Material(Shader.Find("Standard")) });
        container.InstallProjectTranslation(world);
        container.BindInstance<IAudioManager>(new GameObject("Audio").AddComponent<CAudioManager>());
        framework.Attach(container);

        var template = CTripleMatchHudTemplateBuilder.Build();
        var hud = container.Resolve<CZelkorInstantiator>().Instantiate(template, null, container).GetComponent<CTripleMatchHud>()!;
        EngineObject.Destroy(template);
        return hud;
    }
}
