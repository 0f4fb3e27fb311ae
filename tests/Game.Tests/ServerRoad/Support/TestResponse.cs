using ServerData;
using ServerData.Hits;
using ZelkorEngine.Tcp;

namespace Selk.Game.Tests.ServerRoad;

/// <summary>A successful answer naming the request it answers.</summary>
internal sealed class TestResponse(IHit? request = null) : CResponseHit(EHit.UseBoosterResponse)
{
    public IHit? Request { get; } = request;
}
