using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>An amount of a value entity that moves: a reward, a price, a change.</summary>
public interface IValueEntityDto
{
    EValueEntity Id { get; }
}
