using ServerData;
using UI.LiveEvents;

namespace Selk.Client.Scenes;

/// <summary>The level-info showcase's event banner: the racing event's, whose data the showcase player holds.</summary>
public sealed class ShowcaseLiveEventBanner : CLiveEventBannerBase
{
    /// <inheritdoc />
    public override ELiveEventId Id => ELiveEventId.Racing;

    /// <inheritdoc />
    protected override bool HasData() => UserProvider.User?.LiveEvents.GetLiveEventWithIdOrDefault(Id)?.Content is not null;

    /// <inheritdoc />
    protected override void RepaintContent()
    {
    }
}
