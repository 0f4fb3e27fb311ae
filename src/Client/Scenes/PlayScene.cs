using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Client.Scenes;

/// <summary>
/// A triple-match level played by a scripted mouse: a level the local server's generator makes is spawned and
/// settled on the board, then five items are tapped (three alike and two others); the alike merge away and the two
/// others rest in the panel row along the bottom. The level's sounds come from the shared bundle.
/// </summary>
internal sealed class PlayScene : IClientScene
{
    /// <summary>The generated level played.</summary>
    internal const int Level = 13;

    /// <inheritdoc />
    public Color Background => new(0.86f, 0.9f, 0.96f);

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        LevelSceneHost.AddLevelLight(context);
        new GameObject("Play").AddComponent<PlaySceneDriver>().Begin(context);
    }
}
