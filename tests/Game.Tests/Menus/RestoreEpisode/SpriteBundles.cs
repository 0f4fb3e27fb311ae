using Selk.Platform.Maths;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Game.Tests.Menus.RestoreEpisode;

/// <summary>Sprites for the template bundles: one of its own per link, each load recorded with its cache.</summary>
internal sealed class SpriteBundles
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public List<(string Path, EBundleCacheType Cache)> SpriteLoads { get; } = [];

    public Sprite SpriteAt(string path)
    {
        if (!_sprites.TryGetValue(path, out var sprite))
        {
            sprite = global::UI.General.CUiTemplateParts.SolidSprite(Color.White);
            sprite.Name = path;
            _sprites.Add(path, sprite);
        }

        return sprite;
    }

    public Sprite? Load(IBundleLink link, EBundleCacheType cacheType)
    {
        SpriteLoads.Add((link.AssetPath, cacheType));
        return SpriteAt(link.AssetPath);
    }
}
