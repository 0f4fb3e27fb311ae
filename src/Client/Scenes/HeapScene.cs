using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData.Items;

namespace Selk.Client.Scenes;

/// <summary>
/// A heap on the triple-match board: the level scene with its camera and walls, and a generated level's items
/// dropped in the mixer's order at the standard drop points, falling and piling up inside the walls.
/// </summary>
internal sealed class HeapScene : IClientScene
{
    /// <summary>The level whose number seeds the items, their order and their drop points.</summary>
    internal const int Level = 24;

    /// <summary>The item kinds the level draws from.</summary>
    internal static IReadOnlyList<ETripleMatchItem> Kinds => HeapSceneDriver.Kinds;

    /// <inheritdoc />
    public Color Background => new(0.86f, 0.9f, 0.96f);

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        LevelSceneHost.AddLevelLight(context);
        new GameObject("Heap").AddComponent<HeapSceneDriver>().Begin(context);
    }
}
