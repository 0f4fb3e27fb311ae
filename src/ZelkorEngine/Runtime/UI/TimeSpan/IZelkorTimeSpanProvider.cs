namespace ZelkorEngine;

/// <summary>How a duration is written: how many parts, their separator and the text of one part.</summary>
public interface IZelkorTimeSpanProvider
{
    /// <summary>No part is written once this many are there.</summary>
    int MaxDisplayParts { get; }

    /// <summary>Larger units written as zero are put in front until this many parts are there.</summary>
    int MinDisplayParts { get; }

    /// <summary>Put between two parts.</summary>
    string Separator { get; }

    /// <summary>The text of one part; an empty text leaves the unit out.</summary>
    string ConvertNumberToString(int value, EZelkorTimeSpanNumberType type, bool isLastPart);
}
