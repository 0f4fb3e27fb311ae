using ServerData.Hits;

namespace ServerData;

/// <summary>One queued request hit with its callbacks and dispatch options.</summary>
public sealed class CHitRecord
{
    public CRequestHit Hit { get; }

    public Action<EErrorCode>? OnFail { get; }

    public Action<CResponseHit>? OnSuccess { get; }

    public bool ExecuteImmediately { get; }

    /// <summary>Closes its group; always set when the automatic error handling is suppressed.</summary>
    public bool SendAsSingleHit { get; }

    public bool SuppressCommunicationErrorThrow { get; }

    public CHitRecord(
        bool suppressCommunicationErrorThrow, Action<CResponseHit>? onSuccess, bool executeImmediately,
        bool sendAsSingleHit, CRequestHit hit, Action<EErrorCode>? onFail)
    {
        SuppressCommunicationErrorThrow = suppressCommunicationErrorThrow;
        OnSuccess = onSuccess;
        ExecuteImmediately = executeImmediately;
        SendAsSingleHit = sendAsSingleHit || suppressCommunicationErrorThrow;
        Hit = hit;
        OnFail = onFail;
    }
}
