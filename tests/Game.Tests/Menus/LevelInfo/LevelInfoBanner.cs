using ServerData;
using UI.LiveEvents;

namespace Game.Tests.Menus.LevelInfo;

/// <summary>A banner of an event the test names, with or without data.</summary>
public sealed class LevelInfoBanner : CLiveEventBannerBase
{
    public ELiveEventId EventId { get; set; } = ELiveEventId.Racing;

    public bool Data { get; set; }

    public override ELiveEventId Id => EventId;

    protected override bool HasData() => Data;

    protected override void RepaintContent()
    {
    }
}
