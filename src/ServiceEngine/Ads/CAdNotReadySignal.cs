using ZelkorEngine;

namespace ServiceEngine.Ads;

/// <summary>A play was asked while the provider had no advert of the unit ready.</summary>
public sealed record CAdNotReadySignal(ICustomAdData? CustomData, EAdUnit Unit) : IEventBusSignal;
