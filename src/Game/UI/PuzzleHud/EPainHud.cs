namespace UI.PuzzleHud;

/// <summary>The warnings the full-screen tint can show.</summary>
public enum EPainHud
{
    /// <summary>Nothing.</summary>
    None = 0,

    /// <summary>Less than 20 s left.</summary>
    LowTime = 1,

    /// <summary>A freeze holds the clock.</summary>
    Freeze = 2,

    /// <summary>A freeze is about to run out.</summary>
    FreezePulsing = 3,
}
