namespace ZelkorEngine;

/// <summary>The usual durations.</summary>
public static class CTimeConst
{
    /// <summary>One second.</summary>
    public static readonly CTimeValue Second = new(1);

    /// <summary>One minute.</summary>
    public static readonly CTimeValue Minute = new(60);

    /// <summary>One hour.</summary>
    public static readonly CTimeValue Hour = Minute * 60;

    /// <summary>One day.</summary>
    public static readonly CTimeValue Day = Hour * 24;

    /// <summary>One week.</summary>
    public static readonly CTimeValue Week = Day * 7;
}
