namespace UI.Entity;

/// <summary>What a value visual's info button shows.</summary>
public enum EInfoType
{
    None = 0,
    Crate = 1,
    Multiplier = 2,
}
