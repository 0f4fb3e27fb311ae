using ServerData.Bundles;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>The icons of one episode task: its own and, optionally, one shown on its choices instead.</summary>
public sealed class CEpisodeTaskConfig : CResourceConfigBase<EEpisodeTaskId>, IIHaveBundleLinks
{
    /// <summary>The task.</summary>
    public EEpisodeTaskId _id;

    /// <summary>The task's icon.</summary>
    public CBundleLink _icon = new();

    /// <summary>The icon shown on the task's choices instead of theirs; empty when they keep their own.</summary>
    public CBundleLink _overrideChoiceIcon = new();

    /// <inheritdoc />
    public override EEpisodeTaskId Id => _id;

    /// <summary>The task's icon.</summary>
    public CBundleLink Icon => _icon;

    /// <summary>The icon shown on the task's choices instead of theirs.</summary>
    public CBundleLink OverrideChoiceIcon => _overrideChoiceIcon;

    /// <summary>The icon, then the choice icon when there is one; both lie in the shared bundle.</summary>
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        yield return CConfigLinks.In(_icon, EBundleId.Core);
        CConfigLinks.In(_overrideChoiceIcon, EBundleId.Core);
        if (_overrideChoiceIcon.IsObjectAssigned)
        {
            yield return _overrideChoiceIcon;
        }
    }
}
