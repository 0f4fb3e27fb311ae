using ZelkorEngine;

namespace ServiceEngine.Ads;

/// <summary>The provider reported a click on the advert; the custom data is the active play's, if any.</summary>
public sealed record CAdClickedSignal(ICustomAdData? CustomData, EAdUnit AdUnit, IAdInfo AdInfo) : IEventBusSignal;
