using ServerData.Dto;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A holding that runs until an absolute server-clock time, such as infinite lives.</summary>
public sealed class CExpirableOwnedValueEntity : COwnedValueEntityBase
{
    private const string NotExpirable = "Entity {0} is not expirable.";

    public CExpirableOwnedValueEntity(EValueEntity id, long? expirationTimeInMs)
    {
        Id = id;
        ExpirationTimeInMs = new CUserDataNullableLong(expirationTimeInMs);
    }

    public override EValueEntity Id { get; }

    public CUserDataNullableLong ExpirationTimeInMs { get; }

    /// <summary>An expirable whose duration field holds the local expiration, an absolute time.</summary>
    public override IValueEntity GetEntity() => new CExpirableValueEntity(Id, ExpirationTimeInMs.LocalValue ?? 0);

    public override void Modify(IValueEntity entity, long clientTime)
    {
        var expirable = Expect<CExpirableValueEntity>(entity, NotExpirable);
        var expiration = ExpirationTimeInMs.LocalValue;
        // A holding the server never timed stays untimed until the server sends a value.
        if (expiration.HasValue)
            ExpirationTimeInMs.LocalValue = Math.Max(expiration.Value, clientTime) + expirable.DurationInMs;
        RaiseValueChanged();
    }

    public override bool HaveEntity(IValueEntity entity, long clientTime)
    {
        var expirable = Expect<CExpirableValueEntity>(entity, NotExpirable);
        var expiration = ExpirationTimeInMs.LocalValue;
        return expiration.HasValue && expiration.Value >= clientTime + expirable.DurationInMs;
    }

    public override void Sync(IOwnedValueEntityDto dto) =>
        ExpirationTimeInMs.ServerValue = ((CExpirableOwnedValueEntityDto)dto).ExpirationTimeInMs;

    public override string ToString() => $"{GetType().Name}-{Id}";
}
