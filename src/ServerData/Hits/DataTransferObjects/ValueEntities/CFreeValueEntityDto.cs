using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>The price that costs nothing.</summary>
public sealed class CFreeValueEntityDto : IValueEntityDto
{
    /// <summary>Fixed by the class: written for the peer, never read back.</summary>
    public EValueEntity Id => EValueEntity.Free;

    public CFreeValueEntityDto()
    {
    }
}
