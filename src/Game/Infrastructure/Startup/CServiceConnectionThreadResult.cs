using Application.ServerHitter;
using ServerData.Hits;

namespace Infrastructure.Startup;

/// <summary>What the start-up service flow ended with: the connect hit's answer or the exception that stopped it.</summary>
public sealed class CServiceConnectionThreadResult
{
    public CServiceConnectionThreadResult(CAsyncHitResponse<CResponseHit>? serverResponse) => ServerResponse = serverResponse;

    public CServiceConnectionThreadResult(Exception exception) => Exception = exception ?? throw new ArgumentNullException(nameof(exception));

    /// <summary>The connect hit's answer, with its transport error code when it failed.</summary>
    public CAsyncHitResponse<CResponseHit>? ServerResponse { get; }

    /// <summary>The exception that ended the flow, none when it ran to the connect answer.</summary>
    public Exception? Exception { get; }
}
