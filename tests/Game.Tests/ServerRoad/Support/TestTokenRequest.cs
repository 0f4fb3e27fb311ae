using ServerData;
using ServerData.Hits;

namespace Selk.Game.Tests.ServerRoad;

/// <summary>A token-based request with a label to follow it through groups.</summary>
internal sealed class TestTokenRequest(string label = "") : CCommTokenBasedRequest(EHit.UseBoosterRequest)
{
    public string Label { get; } = label;
}
