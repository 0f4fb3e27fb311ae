/*
 * Carries coming levels as interface values, so both puzzle modes can share one array.
 */
namespace ServerData.Dto;

/// <summary>Definitions of the coming levels.</summary>
public sealed class CNextLevelsDto
{
    public ILevelDto[]? Levels { get; init; }

    public CNextLevelsDto()
    {
    }

    public CNextLevelsDto(ILevelDto[]? levels)
    {
        Levels = levels;
    }
}
