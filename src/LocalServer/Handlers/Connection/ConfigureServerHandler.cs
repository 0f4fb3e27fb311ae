using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Connection;

/// <summary>Debug: the local server has no fake latency or generated events, so it only acknowledges.</summary>
internal sealed class ConfigureServerHandler : HitHandler<CConfigureServerRequest>
{
    protected override CResponseHit Handle(HitContext context, CConfigureServerRequest request)
    {
        if (request.FakeLatencyInSecs > 0 || request.LikeABossEvents || request.EventsToGenerate is { Length: > 0 })
        {
            context.Warn("The debug server settings (latency, boss events, generated events) are not served locally");
        }

        return new CConfigureServerResponse();
    }
}
