using System.Globalization;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A counted holding: currencies, boosters, pre-boosters, tokens and points.</summary>
public class CConsumableOwnedValueEntity : COwnedValueEntityBase
{
    private const string NotCountable = "Entity {0} is not countable.";

    public CConsumableOwnedValueEntity(EValueEntity id, int count)
    {
        Id = id;
        Count = new CUserDataInt(count);
    }

    public override EValueEntity Id { get; }

    public CUserDataInt Count { get; }

    /// <summary>The count pair itself, for binding.</summary>
    public CUserDataInt GetCount() => Count;

    /// <summary>Local and server count to zero, without an inventory signal.</summary>
    public void Reset()
    {
        Count.LocalValue = 0;
        Count.ServerValue = 0;
    }

    public override IValueEntity GetEntity() => new CConsumableValueEntity(Id, Count.LocalValue);

    public override void Modify(IValueEntity entity, long clientTime)
    {
        var consumable = Expect<CConsumableValueEntity>(entity, NotCountable);
        // Added in 64 bits so a large gain cannot wrap round past the cap.
        Count.LocalValue = (int)Math.Min((long)Count.LocalValue + consumable.Count, GetMaxCount());
        RaiseValueChanged();
    }

    public override bool HaveEntity(IValueEntity entity, long clientTime) =>
        Count.LocalValue >= Expect<CConsumableValueEntity>(entity, NotCountable).Count;

    public override void Sync(IOwnedValueEntityDto dto) => Count.ServerValue = ((CConsumableOwnedValueEntityDto)dto).Count;

    protected internal virtual int GetMaxCount() => int.MaxValue;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}: {1}, {2}: {3}", "Id", Id, "Count", Count);
}
