using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ServerData.Items;

namespace Selk.Client.Scenes;

/// <summary>
/// The level items: the triple-match level scene with its level camera turned to a perspective close-up, and a row of one content item made five
/// times through the item builder and the items pool, the middle one selected (enlarged and outlined).
/// </summary>
internal sealed class ItemsScene : IClientScene
{
    /// <summary>The item shown.</summary>
    internal const ETripleMatchItem Item = ETripleMatchItem.OvenPurple;

    /// <summary>How many items stand in the row.</summary>
    internal const int Count = 5;

    /// <summary>The selected item's index.</summary>
    internal const int Selected = 2;

    /// <summary>The vertical field of view, in degrees, of the close-up the level camera is turned to.</summary>
    internal const float FieldOfView = 40f;

    /// <summary>How far in front of the level camera the row stands.</summary>
    internal const float Distance = 12f;

    /// <summary>Distance between item centres along the camera's right.</summary>
    internal const float Spacing = 2.4f;

    /// <summary>The outline's colour.</summary>
    internal static readonly Color OutlineColor = new(1f, 0.45f, 0.05f);

    /// <summary>The sideways offset of item <paramref name="index"/>.</summary>
    internal static float Offset(int index) => (index - ((Count - 1) / 2f)) * Spacing;

    /// <summary>Where item <paramref name="index"/> shows in a window of that size, in pixels from the top-left.</summary>
    internal static Vector2 ScreenOf(int index, int width, int height, float fieldOfView)
    {
        var half = Distance * MathF.Tan(fieldOfView * MathF.PI / 360f);
        return new Vector2((width / 2f) + (Offset(index) / half * height / 2f), height / 2f);
    }

    /// <inheritdoc />
    public Color Background => new(0.86f, 0.9f, 0.96f);

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        LevelSceneHost.AddLevelLight(context);
        new GameObject("Items").AddComponent<ItemsSceneDriver>().Begin(context);
    }
}
