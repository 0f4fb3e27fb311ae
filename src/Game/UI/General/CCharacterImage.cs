using Application.BaseConfigs;
using Application.Dialogue;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.General;

/// <summary>A story character's plain portrait, as wide as the image was at start and as tall as the sprite's proportions ask.</summary>
public sealed class CCharacterImage : Behaviour, IConstructable, IInitializable
{
    /// <summary>The error of a character without a plain portrait.</summary>
    public const string SpriteNotFound = "Character sprite not found";

    private CUiComponentImage? _image;
    private CResourceConfigs? _resourceConfigs;
    private IBundleManager? _bundleManager;
    private float _defaultWidth;

    /// <summary>Receives the resource configurations and the bundle manager.</summary>
    [Inject]
    public void Inject(CResourceConfigs resourceConfigs, IBundleManager bundleManager)
    {
        _resourceConfigs = resourceConfigs;
        _bundleManager = bundleManager;
    }

    /// <summary>Takes the image wrapper of its own object.</summary>
    public void Construct() => _image = GetComponent<CUiComponentImage>();

    /// <summary>Remembers the image's width.</summary>
    public void Initialize() => _defaultWidth = Rect.Rect.Width;

    /// <summary>
    /// Shows the plain portrait of <paramref name="character"/>; fails when it has none, and keeps what it shows while
    /// the portrait's bundle is not loaded.
    /// </summary>
    public void Set(ECharacterName character)
    {
        var configs = _resourceConfigs ?? throw new InvalidOperationException("The character image has not been injected");
        CCharacterFacialExpression? portrait = null;
        foreach (var entry in configs.DialogueCharacters.GetConfig(character)?.CharacterFacialExpressions ?? [])
        {
            if (entry.Expression == ECharacterFacialExpression.Default)
            {
                portrait = entry;
                break;
            }
        }

        if (portrait is null)
            throw new CZelkorException(SpriteNotFound);

        var bundles = _bundleManager!;
        if (!bundles.IsBundleLoaded(portrait.Sprite.BundleId))
            return;

        var sprite = bundles.LoadItem<Sprite>(portrait.Sprite, EBundleCacheType.Persistent);
        if (sprite is null)
            return;

        _image?.SetSprite(sprite);
        var rect = Rect;
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, _defaultWidth);
        rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, sprite.Rect.Height / sprite.Rect.Width * _defaultWidth);
    }

    private RectTransform Rect => (RectTransform)Transform;
}
