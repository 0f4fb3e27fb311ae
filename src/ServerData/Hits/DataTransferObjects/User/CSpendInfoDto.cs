/*
 * Carries spending totals that arrive ready-made; nothing here adds them up or checks that a
 * longer period covers a shorter one.
 */
namespace ServerData.Dto;

/// <summary>The player's spending, in all and over recent periods.</summary>
public sealed class CSpendInfoDto
{
    public float Total { get; init; }

    public float Past15Days { get; init; }

    public float Past30Days { get; init; }

    public float Past60Days { get; init; }

    public float Past90Days { get; init; }

    public float Past7Days { get; init; }

    public CSpendInfoDto()
    {
    }

    /// <summary>
    /// The 7-day figure comes last, after the 90-day one, so arguments listed by length of period
    /// would land in the wrong properties.
    /// </summary>
    public CSpendInfoDto(
        float total,
        float past15Days,
        float past30Days,
        float past60Days,
        float past90Days,
        float past7Days)
    {
        Total = total;
        Past15Days = past15Days;
        Past30Days = past30Days;
        Past60Days = past60Days;
        Past90Days = past90Days;
        Past7Days = past7Days;
    }
}
