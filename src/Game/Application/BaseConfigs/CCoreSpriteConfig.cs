using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>A config whose one link is a sprite of the shared bundle.</summary>
public abstract class CCoreSpriteConfig<TEnum> : CCoreLinkConfig<TEnum>
    where TEnum : struct, Enum
{
    /// <summary>The sprite.</summary>
    public CBundleLink _sprite = new();

    /// <summary>The sprite.</summary>
    public CBundleLink Sprite => _sprite;

    /// <inheritdoc />
    protected override CBundleLink CoreLink => _sprite;
}
