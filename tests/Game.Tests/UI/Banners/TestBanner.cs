using ServerData;
using UI.LiveEvents;

namespace Game.Tests.UI.Banners;

/// <summary>A banner whose data presence is set by the test; counts its repaints.</summary>
public sealed class TestBanner : CLiveEventBannerBase
{
    public bool Data { get; set; }

    public int Repaints { get; private set; }

    public override ELiveEventId Id => ELiveEventId.Racing;

    protected override bool HasData() => Data;

    protected override void RepaintContent() => Repaints++;
}
