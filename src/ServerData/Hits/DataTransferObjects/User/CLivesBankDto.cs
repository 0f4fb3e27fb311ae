/*
 * Wraps the banked lives; the array may be null, so test it before counting.
 */
namespace ServerData.Dto;

/// <summary>Lives that teammates sent.</summary>
public sealed class CLivesBankDto
{
    public CLiveInBankDto[]? LivesInBank { get; init; }

    public CLivesBankDto()
    {
    }

    public CLivesBankDto(CLiveInBankDto[]? livesInBank)
    {
        LivesInBank = livesInBank;
    }
}
