namespace ServerData.Dto;

/// <summary>The player's whole inventory, at most one record per entity id.</summary>
public sealed class COwnedValueEntitiesDto
{
    public IOwnedValueEntityDto[]? Entities { get; init; }

    public COwnedValueEntitiesDto()
    {
    }

    public COwnedValueEntitiesDto(IOwnedValueEntityDto[]? entities)
    {
        Entities = entities;
    }
}
