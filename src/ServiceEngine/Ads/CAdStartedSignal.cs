using ZelkorEngine;

namespace ServiceEngine.Ads;

/// <summary>A play passed every check; the provider is about to show the advert.</summary>
public sealed record CAdStartedSignal(ICustomAdData? CustomData, EAdUnit Unit) : IEventBusSignal;
