using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>The player's holding of one value entity, as local/server pairs.</summary>
public interface IOwnedValueEntity : IBindableValue<IOwnedValueEntity>, IIHaveUserDataToValidate
{
    EValueEntity Id { get; }

    /// <summary>The held amount expressed as a value entity.</summary>
    IValueEntity GetEntity();

    /// <summary>Applies a change on the local side; the time is server-clock milliseconds.</summary>
    void Modify(IValueEntity entity, long clientTime);

    bool HaveEntity(IValueEntity entity, long clientTime);

    /// <summary>Takes the server's values from a wire record.</summary>
    void Sync(IOwnedValueEntityDto dto);
}
