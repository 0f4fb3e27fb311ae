using ServerData.Configs.Drops;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>The look of one infinity event; the links keep the bundles they were stored with.</summary>
public sealed class CConfigInfinityEvent : CResourceConfigBase<EInfinityEventId>, IIHaveBundleLinks
{
    /// <summary>The event.</summary>
    public EInfinityEventId _id;

    /// <summary>The icon of the event's item.</summary>
    public CBundleLink _itemIcon = new();

    /// <summary>The background shown when the event starts.</summary>
    public CBundleLink _startEventBg = new();

    /// <summary>The background shown while the event runs.</summary>
    public CBundleLink _inProgressEventBg = new();

    /// <inheritdoc />
    public override EInfinityEventId Id => _id;

    /// <summary>The icon of the event's item.</summary>
    public CBundleLink ItemIcon => _itemIcon;

    /// <summary>The background shown when the event starts.</summary>
    public CBundleLink StartEventBg => _startEventBg;

    /// <summary>The background shown while the event runs.</summary>
    public CBundleLink InProgressEventBg => _inProgressEventBg;

    /// <summary>The item icon, the start background and the running background.</summary>
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        yield return _itemIcon;
        yield return _startEventBg;
        yield return _inProgressEventBg;
    }
}
