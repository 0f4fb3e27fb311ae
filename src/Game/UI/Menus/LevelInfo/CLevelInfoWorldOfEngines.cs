using Selk.Platform.Objects;

namespace UI.Menus.LevelInfo;

/// <summary>The win-streak bonus panel of the level-info menu; the level-info feature fills it.</summary>
public class CLevelInfoWorldOfEngines : Behaviour
{
    /// <summary>Fills the panel.</summary>
    public virtual void Set()
    {
    }

    /// <summary>Whether the player's level is high enough for the win-streak bonus to show.</summary>
    public virtual bool ValidLevelReached() => false;
}
