namespace ZelkorEngine;

/// <summary>What a marker badge shows for a non-zero value.</summary>
public enum EMarkerTextType
{
    /// <summary>The count itself.</summary>
    Number = 0,

    /// <summary>"!" whatever the count.</summary>
    ExclamationMark = 1,
}
