using ZelkorEngine;

namespace ServiceEngine.Ads;

/// <summary>A play ended as a failure.</summary>
public sealed record CAdFailedSignal(EEditorFailReason FailReason, ICustomAdData? CustomData, IAdInfo AdInfo, EAdUnit Unit) : IEventBusSignal;
