using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Application.Signals;
using ServerData;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Infrastructure.TcpClient;

/// <summary>
/// Sends one hit group through the transport and turns the outcome into main-thread work on a queue of its own:
/// the success callbacks and the hits-processed signal, or the failure callbacks and the error dialog.
/// </summary>
public sealed class CServerClient : ITickable
{
    private const int FirstNonErrorHitId = 100;

    private readonly CServerErrorHandler _errorHandler;
    private readonly ICtsProvider _ctsProvider;
    private readonly ITcpClient _tcpClient;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;
    private readonly CClearableMainThreadActionsQueue _mainThreadQueue;

    public CServerClient(CServerErrorHandler errorHandler, ICtsProvider ctsProvider, ITcpClient tcpClient, IEventBus eventBus, ILogger logger)
    {
        _errorHandler = errorHandler;
        _ctsProvider = ctsProvider;
        _tcpClient = tcpClient;
        _eventBus = eventBus;
        _logger = logger;
        _mainThreadQueue = new CClearableMainThreadActionsQueue(logger);
    }

    /// <summary>Whether the answer has error hits: any hit id below 100. An answer without hits is a success.</summary>
    public static bool HasErrorHit(IPacketData answer)
    {
        var hits = answer.Hits;
        for (var i = 0; i < hits.Length; i++)
        {
            if (hits[i].HitId < FirstNonErrorHitId)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs the queued callbacks, signals and dialogs; main thread, once per frame.</summary>
    public void Tick() => _mainThreadQueue.Run();

    /// <summary>
    /// Sends the group and queues what its answer means for the game. Returns the answer, or null when the
    /// transport failed or the game was reset meanwhile.
    /// </summary>
    public async Task<CResponsePacket?> SendDataToServer(CHitRecordsGroup recordsGroup)
    {
        ArgumentNullException.ThrowIfNull(recordsGroup);
        var token = _ctsProvider.Token;
        try
        {
            if (CPlatform.IsDebug)
            {
                for (var i = 0; i < recordsGroup.Records.Length; i++)
                {
                    LogHit("SERVER OUT", recordsGroup.Records[i].Hit);
                }
            }

            var answer = await _tcpClient.SendAsync(recordsGroup.GetPackedData()).ConfigureAwait(false);
            token.ThrowIfCancellationRequested();
            if (answer is not CResponsePacket packet)
            {
                throw new CZelkorException($"The server answered with a {answer?.GetType().Name ?? "nothing"} instead of a response packet");
            }

            for (var i = 0; i < packet.Hits.Length; i++)
            {
                // A request class (or any other hit) sent back would reach no callback and leave its sender waiting.
                if (packet.Hits[i] is not CResponseHit)
                {
                    throw new CZelkorException(
                        $"The server answered hit {i} with a {packet.Hits[i]?.GetType().Name ?? "nothing"}, which is not a response");
                }
            }

            if (!HasErrorHit(packet) || recordsGroup.SuppressAutomaticErrorHandling)
            {
                QueueSuccess(recordsGroup, packet);
            }
            else
            {
                QueueErrorAnswer(recordsGroup, packet);
            }

            return packet;
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        catch (CTimeoutException)
        {
            QueueFailure(recordsGroup, EErrorCode.Timeout);
            return null;
        }
        catch (CServerUnreachableException)
        {
            QueueFailure(recordsGroup, EErrorCode.ServerUnreachable);
            return null;
        }
        catch (Exception failure)
        {
            _logger.LogError(failure);
            QueueFailure(recordsGroup, EErrorCode.DataTransferError);
            return null;
        }
    }

    /// <summary>Queues the sending of the all-processed signal.</summary>
    public void SetAsWaitingForNextData() => _mainThreadQueue.AddAction(() => _eventBus.Send(new CAllServerHitsProcessedSignal()));

    /// <summary>Queues the failure callbacks of records that will never be sent, so nobody waits for them.</summary>
    public void FailRecords(IReadOnlyList<CHitRecord> records, EErrorCode code)
    {
        if (records.Count > 0)
        {
            _mainThreadQueue.AddAction(() => FailEach(records, code));
        }
    }

    /// <summary>Whether callbacks wait for the main thread or are running.</summary>
    public bool HaveDataToProcess() => _mainThreadQueue.HaveDataToProcess;

    /// <summary>Drops every queued callback, signal and dialog.</summary>
    public void Reset() => _mainThreadQueue.Clear();

    private void QueueSuccess(CHitRecordsGroup group, CResponsePacket packet) =>
        _mainThreadQueue.AddAction(() =>
        {
            var records = group.Records;
            var hits = packet.Hits;
            for (var i = 0; i < hits.Length; i++)
            {
                if (i >= records.Length)
                {
                    _logger.LogWarning($"The server answered {hits.Length} hits to {records.Length} requests; the extra hits are ignored.");
                    break;
                }

                if (records[i].OnSuccess is { } onSuccess && hits[i] is CResponseHit hit)
                {
                    // One failing feature must not keep the others, or the hits-processed signal, from their answers.
                    Guard(() => onSuccess(hit));
                }

                if (CPlatform.IsDebug)
                {
                    LogHit("SERVER IN", hits[i]);
                }
            }

            if (hits.Length < records.Length)
            {
                _logger.LogError($"The server answered {hits.Length} hits to {records.Length} requests; the unanswered ones fail.");
                var unanswered = new CHitRecord[records.Length - hits.Length];
                Array.Copy(records, hits.Length, unanswered, 0, unanswered.Length);
                FailEach(unanswered, EErrorCode.DataTransferError);
            }

            _eventBus.Send(new CServerHitsProcessedSignal(hits));
        });

    private void QueueErrorAnswer(CHitRecordsGroup group, CResponsePacket packet)
    {
        _mainThreadQueue.Clear();
        _mainThreadQueue.AddAction(() => FailEach(group.Records, EErrorCode.Internal));
        _mainThreadQueue.AddAction(() =>
        {
            CResponseHit? firstError = null;
            for (var i = 0; i < packet.Hits.Length; i++)
            {
                if (CPlatform.IsDebug)
                {
                    LogHit("SERVER IN", packet.Hits[i]);
                }

                if (firstError is null && packet.Hits[i].HitId < FirstNonErrorHitId)
                {
                    firstError = packet.Hits[i] as CResponseHit;
                }
            }

            // Every restart dialog leads to the same restart; a second one would only cover the first.
            _errorHandler.HandleErrorResponse(firstError);
        });
    }

    private void QueueFailure(CHitRecordsGroup group, EErrorCode code)
    {
        // Cleared before queuing, so the failures of records dropped by the dispatcher afterwards still run.
        _mainThreadQueue.Clear();
        _mainThreadQueue.AddAction(() =>
        {
            FailEach(group.Records, code);
            if (!group.SuppressAutomaticErrorHandling)
            {
                _errorHandler.ShowServerErrorDialog(code);
            }
        });
    }

    private void FailEach(IReadOnlyList<CHitRecord> records, EErrorCode code)
    {
        for (var i = 0; i < records.Count; i++)
        {
            if (records[i].OnFail is { } onFail)
            {
                Guard(() => onFail(code));
            }
        }
    }

    private void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            _logger.LogError(failure);
        }
    }

    private void LogHit(string direction, IHit hit) =>
        _logger.LogInfo($"{direction} {(EHit)hit.HitId} {Environment.NewLine}{WriteWithoutSecrets(hit)}");

    // Tokens and sign-in ids travel in the hits; the log must never hold them.
    private static string WriteWithoutSecrets(IHit hit)
    {
        var json = JToken.FromObject(hit);
        foreach (var property in json.SelectTokens("$..*").OfType<JValue>().Select(v => v.Parent).OfType<JProperty>().ToList())
        {
            if (CSecretMemberNames.IsSecret(property.Name))
            {
                property.Value = "***";
            }
        }

        return json.ToString(Formatting.Indented);
    }
}
