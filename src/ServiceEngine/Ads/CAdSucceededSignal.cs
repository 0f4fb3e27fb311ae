using ZelkorEngine;

namespace ServiceEngine.Ads;

/// <summary>A play ended as a success, a marked one included.</summary>
public sealed record CAdSucceededSignal(ICustomAdData? CustomData, IAdInfo AdInfo, EAdSuccessType SuccessType, EAdUnit Unit) : IEventBusSignal;
