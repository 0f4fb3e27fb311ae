namespace Application.Configs;

/// <summary>Groups of tutorials a development build may skip.</summary>
[Flags]
public enum ESkipTutorial
{
    None = 0,
    Renovation = 1,
    CoreGame = 2,
    Boosters = 4,
    PreBoosters = 8,
    WinStreak = 16,
    All = -1,
}
