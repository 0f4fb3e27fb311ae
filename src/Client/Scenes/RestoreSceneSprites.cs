using Selk.Platform.Maths;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>The restore-episode showcase's sprites: for every sprite link a plain square of its own hue, made once and kept.</summary>
internal sealed class RestoreSceneSprites
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    /// <summary>The colour shown for the sprite at <paramref name="path"/>.</summary>
    public static Color ColourOf(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var hash = 17u;
        foreach (var c in path)
            hash = unchecked((hash * 31u) + c);
        var h = hash % 360u / 60f;
        var x = 1f - MathF.Abs((h % 2f) - 1f);
        var (r, g, b) = (int)h switch
        {
            0 => (1f, x, 0f),
            1 => (x, 1f, 0f),
            2 => (0f, 1f, x),
            3 => (0f, x, 1f),
            4 => (x, 0f, 1f),
            _ => (1f, 0f, x),
        };
        return new Color(0.25f + (0.65f * r), 0.25f + (0.65f * g), 0.25f + (0.65f * b));
    }

    /// <summary>The sprite of <paramref name="link"/>.</summary>
    public Sprite? Load(IBundleLink link, EBundleCacheType cacheType)
    {
        ArgumentNullException.ThrowIfNull(link);
        if (!_sprites.TryGetValue(link.AssetPath, out var sprite))
        {
            sprite = global::UI.General.CUiTemplateParts.SolidSprite(ColourOf(link.AssetPath));
            _sprites.Add(link.AssetPath, sprite);
        }

        return sprite;
    }
}
