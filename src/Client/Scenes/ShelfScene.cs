using System.Numerics;
using Application.GameModes.GoodsSort;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ServerData.Items;

namespace Selk.Client.Scenes;

/// <summary>
/// The shelf showcase: the goods-sort level scene built in code and loaded under its config's name, and a
/// shelf of three front and three back item points holding content goods made by the scene's item factory; the
/// back three are greyed by their points.
/// </summary>
internal sealed class ShelfScene : IClientScene
{
    /// <summary>Colour behind the shelf.</summary>
    internal static readonly Color Backdrop = new(0.93f, 0.90f, 0.84f);

    /// <summary>The looks of the front row, then of the back row, left to right.</summary>
    internal static readonly EGoodsSortItemVisualId[] Looks =
    [
        EGoodsSortItemVisualId.DetergentRed, EGoodsSortItemVisualId.DetergentBlue, EGoodsSortItemVisualId.DetergentYellow,
        EGoodsSortItemVisualId.BagOfCandyGreen, EGoodsSortItemVisualId.DetergentOrange, EGoodsSortItemVisualId.DetergentPurple,
    ];

    /// <summary>Across between neighbouring points.</summary>
    internal const float Spacing = 2.2f;

    /// <inheritdoc />
    public Color Background => Backdrop;

    /// <summary>Where point <paramref name="slot"/> of the front or back row stands; the back row stands higher and behind, so both show.</summary>
    internal static Vector3 PointPosition(int slot, bool front) => new((slot - 1) * Spacing, front ? -1.6f : 1.2f, front ? 0f : 0.7f);

    /// <summary>Where a point of the board shows in a window of that size through the board camera, in pixels from the top-left.</summary>
    internal static Vector2 ScreenOf(Vector3 world, int width, int height)
    {
        var size = CGoodsSortCameraFitter.SizeForAspect((float)width / height);
        var camera = CGoodsSortSceneBuilder.CameraPosition;
        return new Vector2(
            width / 2f + (world.X - camera.X) / (size * width / height) * width / 2f,
            height / 2f - (world.Y - camera.Y) / size * height / 2f);
    }

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Color = new Color(0.95f, 0.93f, 0.88f);
        sun.Transform.Rotation = Rotations.Euler(35f, -25f, 0f);
        context.Render.Settings.AmbientLight = new Color(0.5f, 0.5f, 0.52f);
        new GameObject("Shelf Showcase").AddComponent<ShelfShowcaseDriver>().Begin(context);
    }
}
