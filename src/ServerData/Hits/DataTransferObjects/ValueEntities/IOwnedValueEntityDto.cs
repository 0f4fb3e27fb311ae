using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>The player's holding of one value entity.</summary>
public interface IOwnedValueEntityDto
{
    EValueEntity Id { get; }
}
