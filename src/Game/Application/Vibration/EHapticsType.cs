namespace Application.Vibration;

/// <summary>How strong a vibration is.</summary>
public enum EHapticsType
{
    /// <summary>A light tap.</summary>
    Light = 0,

    /// <summary>A medium tap.</summary>
    Medium = 1,

    /// <summary>A heavy tap.</summary>
    Heavy = 2,
}
