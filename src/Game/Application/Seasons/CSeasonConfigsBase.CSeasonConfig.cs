namespace Application.Seasons;

/// <summary>The season table's record type.</summary>
public abstract partial class CSeasonConfigsBase
{
    /// <summary>One season: the day it starts each year and how many days it lasts.</summary>
    public sealed class CSeasonConfig
    {
        /// <summary>A season starting on <paramref name="startDay"/> of <paramref name="startMonth"/> (1-12) for <paramref name="durationInDays"/> days.</summary>
        public CSeasonConfig(ESeason seasonId, int startDay, int startMonth, int durationInDays)
        {
            SeasonId = seasonId;
            StartDay = startDay;
            StartMonth = startMonth;
            DurationInDays = durationInDays;
        }

        /// <summary>The season.</summary>
        public ESeason SeasonId { get; }

        /// <summary>The day of the month it starts on.</summary>
        public int StartDay { get; }

        /// <summary>The month it starts in, 1 to 12.</summary>
        public int StartMonth { get; }

        /// <summary>How many days it lasts after its start.</summary>
        public int DurationInDays { get; }
    }
}
