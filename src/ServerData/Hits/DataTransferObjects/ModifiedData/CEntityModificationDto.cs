/*
 * Ties a changed entity to the source of the change; CModifiedUserDataDto reports these in its
 * EntityModifications array.
 */
namespace ServerData.Dto;

/// <summary>One change of an entity and its cause.</summary>
public sealed class CEntityModificationDto
{
    public EEntityModificationSource Source { get; init; }

    public IValueEntityDto? Entity { get; init; }

    public CEntityModificationDto()
    {
    }

    public CEntityModificationDto(EEntityModificationSource source, IValueEntityDto? entity)
    {
        Source = source;
        Entity = entity;
    }
}
