using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Client.Scenes;

/// <summary>A generated triple-match level settled on its board under the triple-match HUD, running one show.</summary>
internal sealed class LevelHudScene(Func<ILevelHudShow> show) : IClientScene
{
    /// <inheritdoc />
    public Color Background => new(0.86f, 0.9f, 0.96f);

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        LevelSceneHost.AddLevelLight(context);
        new GameObject("LevelHud").AddComponent<LevelHudSceneDriver>().Begin(context, show());
    }
}
