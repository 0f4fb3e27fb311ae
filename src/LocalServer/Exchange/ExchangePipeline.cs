/*
 * Answers one request payload with one response payload. Answer decodes the packet and bounds its
 * hits, Dispatch opens a single store transaction, AnswerAll authenticates and routes the hits in
 * order, and Write serializes the answers while that transaction is still open. An exception is
 * how a step abandons the group: it rolls the transaction back, and Dispatch turns it into a
 * packet holding one status hit. A group is therefore kept and answered whole or not at all.
 */
using Selk.LocalServer.Handlers;
using Selk.LocalServer.Levels;
using Selk.LocalServer.Store;
using ServerData.Configs.Episodes;
using ServerData.Hits;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;
using ZelkorEngine;

namespace Selk.LocalServer.Exchange;

/// <summary>
/// One frame's payload in, one frame's payload out: unpack and read the request packet, answer each
/// hit in order inside one store transaction, then write and pack the response packet.
/// </summary>
internal sealed class ExchangePipeline
{
    private readonly ITcpDataConvertor _codec;
    private readonly PlayerStore _store;
    private readonly HandlerRegistry _handlers;
    private readonly LevelGenerator _levels;
    private readonly CBaseEpisodeConfigs _episodes;
    private readonly ILogger _logger;
    private readonly TimeProvider _time;
    /// <summary>
    /// Limit in bytes on a serialized group answer, checked by Write before the transaction ends.
    /// </summary>
    private readonly int _maxAnswerLength;

    public ExchangePipeline(
        ITcpDataConvertor codec, PlayerStore store, HandlerRegistry handlers, LevelGenerator levels,
        CBaseEpisodeConfigs episodes, ILogger logger, TimeProvider time, int maxAnswerLength)
    {
        _maxAnswerLength = maxAnswerLength;
        _codec = codec;
        _store = store;
        _handlers = handlers;
        _levels = levels;
        _episodes = episodes;
        _logger = logger;
        _time = time;
        StartTimeInMs = time.GetUtcNow().ToUnixTimeMilliseconds();
    }

    /// <summary>
    /// Unix milliseconds read once at construction, so each bad-version answer pairs the same start
    /// time with a fresh current time.
    /// </summary>
    public long StartTimeInMs { get; }

    public byte[] Answer(byte[] payload)
    {
        IPacketData request;
        try
        {
            request = _codec.DeserializeRequest(payload);
        }
        catch (CZelkorException e)
        {
            _logger.LogLevel(ELogLevel.Warning, $"Refused an unreadable request packet: {e.Message}");
            return Status(new CErrorResponse());
        }

        // Checked before a transaction opens, so an oversized packet never reaches the store or a
        // handler. A packet of exactly the maximum passes.
        if (request.Hits.Length > ServerLimits.MaxHitsPerPacket)
        {
            _logger.LogLevel(
                ELogLevel.Warning,
                $"Refused a request packet of {request.Hits.Length} hits; at most {ServerLimits.MaxHitsPerPacket} are answered");
            return Status(new CErrorResponse());
        }

        return Dispatch(request.Hits);
    }

    /// <summary>A packet holding only the given status hit.</summary>
    public byte[] Status(CResponseHit status) => _codec.SerializeResponse(new CResponsePacket([status]));

    public CBadGameVersionResponse BadVersion() =>
        new(StartTimeInMs, _time.GetUtcNow().ToUnixTimeMilliseconds());

    private byte[] Dispatch(IHit[] hits)
    {
        // The last clause matches nearly everything, so the specific ones must stay above it. Only
        // a refused sign-in gets CInvalidAuthResponse; the others share CErrorResponse and differ
        // in how they are logged. OutOfMemoryException passes through to the caller.
        try
        {
            // The answer is written inside the transaction, so one that cannot be sent keeps nothing either.
            return _store.Run(store => Write(AnswerAll(store, hits)));
        }
        catch (AuthRefusedException e)
        {
            _logger.LogLevel(ELogLevel.Warning, $"Refused a group: {e.Message}");
            return Status(new CInvalidAuthResponse());
        }
        catch (InternalErrorRequestedException e)
        {
            _logger.LogLevel(ELogLevel.Information, $"Answered a group with the internal error: {e.Message}");
            return Status(new CErrorResponse());
        }
        catch (Exception e) when (e is InvalidDataException or AnswerTooLargeException)
        {
            _logger.LogLevel(ELogLevel.Warning, $"Refused a group: {e.Message}; nothing of it was kept");
            return Status(new CErrorResponse());
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The transaction rolled back: nothing of the group was kept.
            _logger.LogLevel(ELogLevel.Error, e);
            return Status(new CErrorResponse());
        }
    }

    private byte[] Write(IHit[] answers)
    {
        var bytes = _codec.SerializeResponse(new CResponsePacket(answers));
        // A length equal to the limit still fits: with a limit of 1000, 1000 bytes are returned
        // and 1001 throw, which undoes the work of the handlers that have already run.
        return bytes.Length <= _maxAnswerLength ? bytes : throw new AnswerTooLargeException(bytes.Length, _maxAnswerLength);
    }

    private IHit[] AnswerAll(StoreTransaction store, IHit[] hits)
    {
        // One clock reading serves the whole group, so the store and each hit's context agree on
        // the time however long the handlers take.
        var now = _time.GetUtcNow().ToUnixTimeMilliseconds();
        store.NowInMs = now;
        // Answers keep the order of the hits: answers[i] belongs to hits[i].
        var answers = new IHit[hits.Length];
        for (var i = 0; i < hits.Length; i++)
        {
            // A wrong hit late in the packet also discards what the hits before it changed, since
            // they share the transaction.
            if (hits[i] is not CRequestHit request)
            {
                throw new InvalidDataException($"hit {i} ({hits[i].GetType().Name}) is not a request");
            }

            // The token is looked up for each hit, not once per group. The player is null for a
            // request that is not token based, so its handler must not count on one. This runs
            // before the handler lookup, so a bad token refuses the group even when no handler
            // exists.
            var player = request is CCommTokenBasedRequest tokenRequest ? Authenticate(store, tokenRequest) : null;
            var context = new HitContext(store, player, now, _levels, _episodes, _logger);
            answers[i] = _handlers.Find(request.GetType()) is { } handler
                ? handler.Handle(context, request)
                : Unhandled(request);
        }

        return answers;
    }

    /// <summary>
    /// A missing token and an unknown one raise the same exception; the difference shows only in
    /// the logged message, not in the answer.
    /// </summary>
    private static Store.PlayerRecord Authenticate(StoreTransaction store, CCommTokenBasedRequest request)
    {
        if (string.IsNullOrEmpty(request.CommunicationToken))
        {
            throw new AuthRefusedException($"{request.GetType().Name} carries no communication token; connect first");
        }

        return store.FindByToken(request.CommunicationToken)
            ?? throw new AuthRefusedException(
                $"{request.GetType().Name} carries a communication token of no current session; connect again");
    }

    /// <summary>
    /// A request without a handler does not fail its group: it gets an empty response and the
    /// remaining hits go on. If it has no response class either, the exception rolls the group back
    /// and Dispatch logs it as an error.
    /// </summary>
    private CResponseHit Unhandled(CRequestHit request)
    {
        _logger.LogLevel(
            ELogLevel.Warning,
            $"No handler answers {request.GetType().Name} ({request.HitId}) yet; it gets an empty answer and changes nothing");
        return _handlers.EmptyResponseFor(request)
            ?? throw new InvalidOperationException($"{request.GetType().Name} has no response class to answer with");
    }
}
