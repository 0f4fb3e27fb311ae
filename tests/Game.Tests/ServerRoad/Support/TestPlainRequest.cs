using ServerData;
using ServerData.Hits;

namespace Selk.Game.Tests.ServerRoad;

/// <summary>A request that carries no token, as the connect request.</summary>
internal sealed class TestPlainRequest(string label = "") : CRequestHit(EHit.ConnectRequest)
{
    public string Label { get; } = label;
}
