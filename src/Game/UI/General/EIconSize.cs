namespace UI.General;

/// <summary>The fixed icon sizes.</summary>
public enum EIconSize
{
    /// <summary>60 × 60.</summary>
    S = 1,

    /// <summary>80 × 80.</summary>
    M = 2,

    /// <summary>100 × 100.</summary>
    L = 3,

    /// <summary>130 × 130.</summary>
    Xl = 4,

    /// <summary>160 × 160.</summary>
    XXl = 5,

    /// <summary>192 × 192.</summary>
    XXXl = 6,
}
