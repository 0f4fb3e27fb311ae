using Application.Time;
using Application.User;
using Selk.Platform.Async;
using ServerData;
using ServerData.Hits;
using ZelkorEngine;

namespace Application.ServerHitter;

/// <summary>The one way feature code sends requests: builds a record around a hit, stamps it and queues it.</summary>
public sealed class CHitBuilder
{
    private readonly ICommunicationTokenProvider _communicationTokenProvider;
    private readonly IHitDispatcher _hitDispatcher;
    private readonly IServerTime _serverTime;
    private readonly ICtsProvider _ctsProvider;
    private readonly FrameTasks? _frameTasks;

    /// <param name="frameTasks">The frame loop that polls awaited sends; by default the running game's loop.</param>
    public CHitBuilder(
        ICommunicationTokenProvider communicationTokenProvider, IHitDispatcher hitDispatcher, IServerTime serverTime,
        ICtsProvider ctsProvider, FrameTasks? frameTasks = null)
    {
        _communicationTokenProvider = communicationTokenProvider;
        _hitDispatcher = hitDispatcher;
        _serverTime = serverTime;
        _ctsProvider = ctsProvider;
        _frameTasks = frameTasks;
    }

    /// <summary>A new record builder over the hit, bound to this builder.</summary>
    public CHitRecordBuilder GetBuilder(CRequestHit hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        return new CHitRecordBuilder(hit, this);
    }

    /// <summary>Stamps the hit with the token and the server clock of this moment and queues its record.</summary>
    public void BuildAndSend(CHitRecordBuilder recordBuilder)
    {
        ArgumentNullException.ThrowIfNull(recordBuilder);
        Stamp(recordBuilder);
        _hitDispatcher.Enqueue(new CHitRecord(
            recordBuilder.SuppressAutomaticErrorHandling, recordBuilder.OnSuccess, recordBuilder.ExecuteImmediately,
            recordBuilder.SendAsSingleHit, recordBuilder.Hit, recordBuilder.OnFail));
    }

    /// <summary>
    /// Stamps and queues the hit, runs the builder's own callbacks, and resumes at the first update after one of
    /// them ran; a game reset ends the wait with a cancellation.
    /// </summary>
    public async Task<CAsyncHitResponse<T>> BuildAndSendAsync<T>(CHitRecordBuilder recordBuilder)
        where T : CResponseHit
    {
        ArgumentNullException.ThrowIfNull(recordBuilder);
        var token = _ctsProvider.Token;
        T? response = null;
        EErrorCode? errorCode = null;
        var completed = false;

        Stamp(recordBuilder);
        var onSuccess = recordBuilder.OnSuccess;
        var onFail = recordBuilder.OnFail;
        _hitDispatcher.Enqueue(new CHitRecord(
            recordBuilder.SuppressAutomaticErrorHandling,
            hit =>
            {
                response = hit as T;
                try
                {
                    onSuccess?.Invoke(hit);
                }
                finally
                {
                    completed = true;
                }
            },
            recordBuilder.ExecuteImmediately,
            recordBuilder.SendAsSingleHit,
            recordBuilder.Hit,
            code =>
            {
                try
                {
                    onFail?.Invoke(code);
                }
                finally
                {
                    errorCode = code;
                    completed = true;
                }
            }));

        await (_frameTasks ?? FrameTask.Tasks).WaitUntil(() => completed, FrameTiming.Update, token);
        return new CAsyncHitResponse<T>(errorCode, response);
    }

    private void Stamp(CHitRecordBuilder recordBuilder) =>
        recordBuilder.InitCommTokenRequest(_communicationTokenProvider.CommunicationToken, _serverTime.GetTimestampInMs());
}
