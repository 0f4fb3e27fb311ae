using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>A config whose one link is an icon of the shared bundle.</summary>
public abstract class CCoreIconConfig<TEnum> : CCoreLinkConfig<TEnum>
    where TEnum : struct, Enum
{
    /// <summary>The icon.</summary>
    public CBundleLink _icon = new();

    /// <summary>The icon.</summary>
    public CBundleLink Icon => _icon;

    /// <inheritdoc />
    protected override CBundleLink CoreLink => _icon;
}
