/*
 * Listens for processed server hits, takes the entity modifications out of those that carry
 * modified data, maps each to its client entity and sends it as an analytics event. Modifications
 * with no entity, with a consumable count of zero or with no mapped result are left out.
 */
using Application.Signals;
using ServerData.Dto;
using ServerData.ValueEntities;
using ServerData;
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace Application.User;

/// <summary>Sends one analytics event for every entity change the server reports.</summary>
public sealed class CEntityAnalytics : IInitializable
{
    private readonly IAnalytics _analytics;
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;
    /// <summary>
    /// One dictionary is refilled for each event, so a receiver must copy what it wants to keep
    /// before the next one.
    /// </summary>
    private readonly Dictionary<string, object?> _cachedParams = new();

    public CEntityAnalytics(IAnalytics analytics, IEventBus eventBus, IMapper mapper)
    {
        _analytics = analytics;
        _eventBus = eventBus;
        _mapper = mapper;
    }

    public void Initialize() => _eventBus.Subscribe<CServerHitsProcessedSignal>(OnHitsProcessed);

    private void OnHitsProcessed(CServerHitsProcessedSignal signal)
    {
        for (var i = 0; i < signal.Hits.Length; i++)
        {
            // Hits of other kinds, and those whose modified data is null, are passed over without
            // ending the loop.
            if (signal.Hits[i] is not IIHaveModifiedData withData || withData.GetModifiedData() is not { } block)
                continue;
            foreach (var modification in block.EntityModifications ?? [])
                Log(modification);
        }
    }

    private void Log(CEntityModificationDto modification)
    {
        // Checked on the record before mapping, so an empty change costs no conversion.
        if (modification.Entity is null || modification.Entity is CConsumableValueEntityDto { Count: 0 })
            return;
        var entity = _mapper.Map<IValueEntityDto, IValueEntity>(modification.Entity);
        if (entity is null)
            return;
        _cachedParams.Clear();
        _cachedParams["EntityId"] = entity.Id;
        _cachedParams["Source"] = modification.Source;
        _cachedParams["Value"] = entity.GetValueForAnalytics();
        _analytics.SendData("EntityChanged", _cachedParams);
    }
}
