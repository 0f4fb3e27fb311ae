/*
 * Holds one yes/no property as a local/server pair. Modify can only switch the local side on,
 * HaveEntity reads that side, and Sync writes the server side and then notifies listeners.
 */
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>An on/off property of the player, such as no adverts.</summary>
public sealed class CTagOwnedValueEntity : COwnedValueEntityBase
{
    private const string NotTag = "Entity {0} is not tag entity.";

    public CTagOwnedValueEntity(EValueEntity id, bool isOwned)
    {
        Id = id;
        IsOwned = new CUserDataBool(isOwned);
    }

    public override EValueEntity Id { get; }

    public CUserDataBool IsOwned { get; }

    public override IValueEntity GetEntity() => new CTagValueEntity(Id);

    public override void Modify(IValueEntity entity, long clientTime)
    {
        // An entity that is not a tag throws, whereas a tag with another id is ignored and leaves
        // IsOwned as it was.
        if (Expect<CTagValueEntity>(entity, NotTag).Id == Id)
            IsOwned.LocalValue = true;
    }

    public override bool HaveEntity(IValueEntity entity, long clientTime) => IsOwned.LocalValue;

    public override void Sync(IOwnedValueEntityDto dto)
    {
        IsOwned.ServerValue = ((CTagOwnedValueEntityDto)dto).IsOwned;
        RaiseValueChanged();
    }
}
