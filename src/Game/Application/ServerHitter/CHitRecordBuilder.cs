using ServerData;
using ServerData.Hits;

namespace Application.ServerHitter;

/// <summary>Collects a request hit's callbacks and dispatch options, then sends it through its hit builder.</summary>
public sealed class CHitRecordBuilder
{
    private readonly CHitBuilder _hitBuilder;

    public CHitRecordBuilder(CRequestHit hit, CHitBuilder hitBuilder)
    {
        Hit = hit;
        _hitBuilder = hitBuilder;
    }

    public CRequestHit Hit { get; set; }

    public Action<CResponseHit>? OnSuccess { get; set; }

    public Action<EErrorCode>? OnFail { get; set; }

    public bool ExecuteImmediately { get; set; }

    public bool SendAsSingleHit { get; set; }

    public bool SuppressAutomaticErrorHandling { get; set; }

    /// <summary>The hit leaves at once instead of with the 10 s rhythm.</summary>
    public CHitRecordBuilder SetExecuteImmediately()
    {
        ExecuteImmediately = true;
        return this;
    }

    /// <summary>The hit leaves at once and closes its group.</summary>
    public CHitRecordBuilder SetSendAsSingleHit()
    {
        ExecuteImmediately = true;
        SendAsSingleHit = true;
        return this;
    }

    /// <summary>The hit travels alone, at once, and its failures reach its callbacks instead of the error dialogs.</summary>
    public CHitRecordBuilder SetSuppressAutomaticErrorHandling()
    {
        SuppressAutomaticErrorHandling = true;
        ExecuteImmediately = true;
        SendAsSingleHit = true;
        return this;
    }

    /// <summary>Replaces the success callback; it receives the answer as a <typeparamref name="T"/>, or null when it is another hit.</summary>
    public CHitRecordBuilder SetOnSuccess<T>(Action<T?>? callback)
        where T : CResponseHit
    {
        OnSuccess = hit =>
        {
            callback?.Invoke(hit as T);
        };
        return this;
    }

    /// <summary>Replaces the failure callback.</summary>
    public CHitRecordBuilder SetOnFail(Action<EErrorCode>? callback)
    {
        OnFail = callback;
        return this;
    }

    /// <summary>Stamps and queues the hit; the callbacks tell the outcome.</summary>
    public void BuildAndSend() => _hitBuilder.BuildAndSend(this);

    /// <summary>Stamps and queues the hit and resumes, on the main thread, once a callback has run.</summary>
    public async Task<CAsyncHitResponse<T>> BuildAndSendAsync<T>()
        where T : CResponseHit =>
        await _hitBuilder.BuildAndSendAsync<T>(this);

    /// <summary>Writes the token and the server-clock time into a token-based request; other hits stay as they are.</summary>
    public void InitCommTokenRequest(string? token, long serverTime)
    {
        if (Hit is CCommTokenBasedRequest request)
        {
            request.CommunicationToken = token;
            request.ClientTime = serverTime;
        }
    }
}
