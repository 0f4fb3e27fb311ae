using Selk.LocalServer.Levels;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Selk.Client.Scenes;

/// <summary>
/// A generated goods-sort level with every special shelf: a locked shelf, a generator, a conveyor whose rows keep
/// travelling and a stack, each row on a wooden board; a few moves later a triple merges and takes the lock off.
/// </summary>
internal sealed class ShelfKindsScene : IClientScene
{
    /// <summary>The generated level shown: the first with all four special shelves.</summary>
    internal const int Level = LevelGenerator.FirstGoodsSortLevel + (5 * LevelGenerator.GoodsSortEvery);

    /// <summary>The frame of the first move; the board is built and placed before it.</summary>
    internal const int FirstMoveFrame = 200;

    /// <summary>Frames between two moves.</summary>
    internal const int MovePeriod = 30;

    /// <inheritdoc />
    public Color Background => GoodsScene.Backdrop;

    /// <summary>The scene's driver, once built.</summary>
    internal ShelfKindsSceneDriver? Driver { get; private set; }

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        GoodsScene.LightBoard(context);
        Driver = new GameObject("ShelfKinds").AddComponent<ShelfKindsSceneDriver>();
        Driver.Begin(context, GoodsScene.LevelData(Level));
    }
}
