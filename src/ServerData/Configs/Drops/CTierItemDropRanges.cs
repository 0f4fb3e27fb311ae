namespace ServerData.Configs.Drops;

internal static class CTierItemDropRanges
{
    /// <summary>The first row whose MaxTier is above the tier, else the last row.</summary>
    public static CTierItemDropRange Find(List<CTierItemDropRange> rows, int tier)
    {
        foreach (var row in rows)
        {
            if (row.MaxTier > tier)
            {
                return row;
            }
        }

        return rows[^1];
    }

    public static void Sort(List<CTierItemDropRange> rows) => rows.Sort((a, b) => a.MaxTier.CompareTo(b.MaxTier));
}
