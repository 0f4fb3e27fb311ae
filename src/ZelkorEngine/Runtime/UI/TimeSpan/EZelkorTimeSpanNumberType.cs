namespace ZelkorEngine;

/// <summary>The units of a duration.</summary>
public enum EZelkorTimeSpanNumberType
{
    None = 0,
    Seconds = 1,
    Minutes = 2,
    Hours = 3,
    Days = 4,
}
