using ServerData;
using ServerData.Hits;

namespace Application.ServerHitter;

/// <summary>The outcome of an awaited hit: its failure code, or the answer when it is a <typeparamref name="T"/>.</summary>
public sealed class CAsyncHitResponse<T>
    where T : CResponseHit
{
    public CAsyncHitResponse(EErrorCode? errorCode, T? response)
    {
        ErrorCode = errorCode;
        Response = response;
    }

    /// <summary>Set exactly when the failure callback ran.</summary>
    public EErrorCode? ErrorCode { get; }

    /// <summary>The answer when it is a <typeparamref name="T"/>; otherwise, and after a failure, null.</summary>
    public T? Response { get; }
}
