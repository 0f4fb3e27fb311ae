using Selk.LocalServer.Exchange;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Connection;

/// <summary>Debug: answers the whole group with the internal-error status hit.</summary>
internal sealed class InternalErrorHandler : HitHandler<CInternalErrorRequest>
{
    protected override CResponseHit Handle(HitContext context, CInternalErrorRequest request) =>
        throw new InternalErrorRequestedException();
}
