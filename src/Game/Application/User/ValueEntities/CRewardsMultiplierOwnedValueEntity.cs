/*
 * Keeps an end time for each reward multiplier as a local/server pair. Modify extends the local
 * side, Sync writes the server side, and both go through GetRecord, which finds or creates the
 * record. The queries read only local values and compare them with the clientTime passed in.
 */
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>The player's time-limited reward multipliers, one record per multiplier value.</summary>
public sealed class CRewardsMultiplierOwnedValueEntity : COwnedValueEntityBase
{
    private const float SameMultiplierTolerance = 0.01f;
    private const string NotMultiplier = "Entity {0} is not multiplier.";

    private readonly List<CMultiplierRecord> _multipliers;

    public CRewardsMultiplierOwnedValueEntity(IEnumerable<CMultiplierRecord>? multipliers = null)
    {
        _multipliers = multipliers is null ? [] : [.. multipliers];
    }

    public override EValueEntity Id => EValueEntity.RewardsMultiplier;

    public IReadOnlyList<CMultiplierRecord> Multipliers => _multipliers;

    public override IValueEntity GetEntity()
    {
        // Takes the latest end time over all records, whatever their multiplier; with no records
        // the result is 0.
        long latest = 0;
        for (var i = 0; i < _multipliers.Count; i++)
            latest = Math.Max(latest, _multipliers[i].ExpirationTimeInMs.LocalValue);
        return new CExpirableValueEntity(EValueEntity.RewardsMultiplier, latest);
    }

    public override void Modify(IValueEntity entity, long clientTime)
    {
        var multiplier = entity as CRewardsMultiplierValueEntity
            ?? throw new InvalidOperationException(string.Format(NotMultiplier, entity));
        var record = GetRecord(multiplier.Multiplier);
        // Time still running is extended, and expired time is not counted. With 1000 ms bought at
        // clientTime 3000, an end of 5000 becomes 6000, while an end of 2000 becomes 4000.
        var start = Math.Max(record.ExpirationTimeInMs.LocalValue, clientTime);
        record.ExpirationTimeInMs.LocalValue = start + multiplier.DurationInMs;
        RaiseValueChanged();
    }

    public override bool HaveEntity(IValueEntity entity, long clientTime)
    {
        for (var i = 0; i < _multipliers.Count; i++)
        {
            // A multiplier ending exactly at clientTime still counts as running, as it does in
            // FindHighest.
            if (_multipliers[i].ExpirationTimeInMs.LocalValue >= clientTime)
                return true;
        }

        return false;
    }

    public override void Sync(IOwnedValueEntityDto dto)
    {
        var owned = dto as CRewardsMultiplierOwnedValueEntityDto
            ?? throw new InvalidOperationException(string.Format(NotMultiplier, dto));
        // A null list counts as empty, and a multiplier not held yet gets its record here.
        foreach (var wire in owned.Multipliers ?? [])
            GetRecord(wire.Multiplier).ExpirationTimeInMs.ServerValue = wire.ExpirationTimeInMs;
    }

    public float GetHighestMultiplier(long clientTime) => FindHighest(clientTime)?.Multiplier ?? 1f;

    public long? GetExpirationTimeInMs(long clientTime) => FindHighest(clientTime)?.ExpirationTimeInMs.LocalValue;

    private CMultiplierRecord? FindHighest(long clientTime)
    {
        CMultiplierRecord? best = null;
        // Starting at 1 with a strict comparison means a factor of 1 or less is never picked,
        // which matches the 1f that GetHighestMultiplier falls back to. On a tie the earlier
        // record stays.
        var bestFactor = 1f;
        for (var i = 0; i < _multipliers.Count; i++)
        {
            var record = _multipliers[i];
            if (record.Multiplier > bestFactor && record.ExpirationTimeInMs.LocalValue >= clientTime)
            {
                best = record;
                bestFactor = record.Multiplier;
            }
        }

        return best;
    }

    private CMultiplierRecord GetRecord(float multiplier)
    {
        for (var i = 0; i < _multipliers.Count; i++)
        {
            // Floats are matched within a tolerance, so 2 and 2.005 share one record, which keeps
            // the multiplier it was created with.
            if (Math.Abs(_multipliers[i].Multiplier - multiplier) < SameMultiplierTolerance)
                return _multipliers[i];
        }

        var record = new CMultiplierRecord(multiplier, 0);
        _multipliers.Add(record);
        return record;
    }
}
