using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Text;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// The engine-periphery showcase at the game's reference 1890 × 900: a marker badge bound to a count of 3, shown
/// and pulsing, beside one bound to 0, hidden; and one horizontally sliced image at three widths whose orange and
/// cyan ends keep their width while the middle stretches, its top and bottom borders stretched with the height.
/// </summary>
internal sealed class PeripheryScene : IClientScene
{
    /// <summary>Colour the frame is cleared to.</summary>
    internal static readonly Color Backdrop = new(0.09f, 0.10f, 0.16f);

    /// <summary>The badge of both markers.</summary>
    internal static readonly Color BadgeColor = new(0.90f, 0.16f, 0.20f);

    /// <summary>The left end of the sliced sprite.</summary>
    internal static readonly Color LeftEnd = new(1f, 0.55f, 0.05f);

    /// <summary>The stretched middle of the sliced sprite.</summary>
    internal static readonly Color Middle = new(0.20f, 0.30f, 0.75f);

    /// <summary>The right end of the sliced sprite.</summary>
    internal static readonly Color RightEnd = new(0.10f, 0.90f, 0.90f);

    /// <summary>The sprite's top and bottom rows, a quarter of its height each: stretched with the rest, never kept.</summary>
    internal static readonly Color Band = new(0.95f, 0.85f, 0.20f);

    /// <summary>The share of the sprite's height each band takes.</summary>
    internal const float BandShare = BandPixels / (float)SpriteHeight;

    /// <summary>The shown marker's box at rest, in reference units from the bottom-left; it pulses about its centre.</summary>
    internal static readonly Rect ShownMarkerRect = new(240f, 600f, 120f, 120f);

    /// <summary>The hidden marker's box.</summary>
    internal static readonly Rect HiddenMarkerRect = new(520f, 600f, 120f, 120f);

    /// <summary>The three sliced images, narrow to wide.</summary>
    internal static readonly Rect[] SliceRects = [new(120f, 400f, 300f, 100f), new(120f, 240f, 750f, 100f), new(120f, 80f, 1500f, 100f)];

    /// <summary>The width of each end in reference units: 10 sprite pixels at a sixth of a unit per pixel.</summary>
    internal const float EndWidth = 60f;

    private const int EndPixels = 10;
    private const int MiddlePixels = 12;
    private const int BandPixels = 2;
    private const int SpriteHeight = 8;

    /// <inheritdoc />
    public Color Background => Backdrop;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var root = SceneUi.Canvas("Periphery Canvas", 0);
        var title = SceneUi.Text(SceneUi.Placed(root, "Title", new Rect(120f, 800f, 1650f, 70f)), 36f, Color.White, TextAlignment.Left);
        title.Construct();
        title.SetValue("Periphery: a pulsing marker beside a hidden one, and one sliced image at three widths");

        Marker(root, "Shown Marker", ShownMarkerRect).BindTo(new CBindableInt(3));
        Marker(root, "Hidden Marker", HiddenMarkerRect).BindTo(new CBindableInt(0));

        var sprite = SlicedSprite();
        for (var i = 0; i < SliceRects.Length; i++)
        {
            var image = SceneUi.Placed(root, "Slice " + i, SliceRects[i]).GameObject.AddComponent<CImage>();
            image.Sprite = sprite;
            image.Type = ImageType.Sliced;
            image.SlicingType = CImage.ESlicingType.HorizontalSlice;
            image.PixelsPerUnitMultiplier = EndPixels / EndWidth;
        }
    }

    /// <summary>A red badge centred on <paramref name="rect"/> with its white count, colour group and pulse, carried by a marker component.</summary>
    internal static CBinderMarkerComponent Marker(RectTransform parent, string name, Rect rect)
    {
        var badge = SceneUi.Centred(parent, name, new Vector2(rect.Center.X - 945f, rect.Center.Y - 450f), rect.Size);
        var image = SceneUi.Image(badge, BadgeColor);
        image.Sprite = SceneUi.SolidSprite(Color.White);
        var badgeWrapper = badge.GameObject.AddComponent<CUiComponentImage>();
        badgeWrapper.Construct();

        var count = SceneUi.Text(SceneUi.Stretched(badge, "Count"), 80f, Color.White);
        count.Construct();

        var group = badge.GameObject.AddComponent<CUiComponentGraphicGroup>();
        group.Construct();
        var pulse = badge.GameObject.AddComponent<CTweener>();
        pulse.Strategy = new CMarkerPulseTweenStrategy();
        pulse.Construct();
        var marker = badge.GameObject.AddComponent<CBinderMarkerComponent>();
        marker._binder = new CBinderMarker { _textType = EMarkerTextType.Number, _graphicGroup = group, _pulseTweener = pulse, _text = count };
        return marker;
    }

    /// <summary>
    /// An orange end, a blue middle and a cyan end between yellow bands at the top and bottom, which are its top and
    /// bottom borders too; sampled without blending.
    /// </summary>
    private static Sprite SlicedSprite()
    {
        const int width = (2 * EndPixels) + MiddlePixels;
        const int height = SpriteHeight;
        var texture = new Texture2D(width, height) { FilterMode = FilterMode.Point };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var band = y < BandPixels || y >= height - BandPixels;
                texture.SetPixel(x, y, band ? Band : x < EndPixels ? LeftEnd : x >= width - EndPixels ? RightEnd : Middle);
            }
        }

        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f), 100f, new Vector4(EndPixels, BandPixels, EndPixels, BandPixels));
    }
}
