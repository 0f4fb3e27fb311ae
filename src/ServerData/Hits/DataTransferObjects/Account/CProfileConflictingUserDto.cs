/*
 * Sums up a conflicting profile as a level and two currency values, with no user id among them.
 */
namespace ServerData.Dto;

/// <summary>The other profile that a sign-in account already holds.</summary>
public sealed class CProfileConflictingUserDto
{
    public int Level { get; init; }

    public IValueEntityDto? VisualCurrency { get; init; }

    public IValueEntityDto? HardCurrency { get; init; }

    public CProfileConflictingUserDto()
    {
    }

    /// <summary>
    /// Both currencies share one type, so swapped arguments still compile; the visual currency
    /// comes before the hard one.
    /// </summary>
    public CProfileConflictingUserDto(int level, IValueEntityDto? visualCurrency, IValueEntityDto? hardCurrency)
    {
        Level = level;
        VisualCurrency = visualCurrency;
        HardCurrency = hardCurrency;
    }
}
