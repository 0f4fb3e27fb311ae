using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Client.Scenes;

/// <summary>
/// A generated triple-match level settled on its board under the triple-match HUD: its goals, a locked, a plus and a
/// counted booster, "1:15" on the hard background and the low-space marker lit; then one goal is finished and
/// leaves, and later the low-time tint comes up.
/// </summary>
internal sealed class LevelHudScene : IClientScene
{
    /// <inheritdoc />
    public Color Background => new(0.86f, 0.9f, 0.96f);

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        LevelSceneHost.AddLevelLight(context);
        new GameObject("LevelHud").AddComponent<LevelHudSceneDriver>().Begin(context);
    }
}
