using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Selk.Client.Scenes;

/// <summary>
/// Goods-sort boosters on the generated level of the goods scene: the magnet pulls three alike off the shelves
/// and holds them (the board held still meanwhile), then an event item put on a freed front point is collected
/// and flies with its trail towards a stand-in of the HUD's collected-items row (held still midway).
/// </summary>
internal sealed class BoostersScene : IClientScene
{
    /// <summary>The frame the magnet is used; the board is built before it.</summary>
    internal const int MagnetFrame = 90;

    /// <summary>Scaled seconds into the magnet's use at which the board is held still: the items hang under it.</summary>
    internal const float MagnetHoldAt = 0.9f;

    /// <summary>The frame the held magnet moves on again.</summary>
    internal const int MagnetResumeFrame = MagnetFrame + 150;

    /// <summary>The frame the event item is put on a freed front point and collected.</summary>
    internal const int FlightFrame = MagnetResumeFrame + 90;

    /// <summary>Scaled seconds into the collect flight at which the board is held still.</summary>
    internal const float FlightHoldAt = 0.25f;

    /// <summary>The frame the held flight moves on again.</summary>
    internal const int FlightResumeFrame = FlightFrame + 150;

    /// <summary>Where the stand-in of the HUD row's element stands, as shares of the window from its bottom-left corner.</summary>
    internal static readonly System.Numerics.Vector2 TargetShare = new(0.1f, 0.85f);

    /// <inheritdoc />
    public Color Background => GoodsScene.Backdrop;

    /// <summary>The scene's driver, once built.</summary>
    internal BoostersSceneDriver? Driver { get; private set; }

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        GoodsScene.LightBoard(context);
        Driver = new GameObject("Boosters").AddComponent<BoostersSceneDriver>();
        Driver.Begin(context, GoodsScene.LevelData());
    }
}
