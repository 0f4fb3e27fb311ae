using Selk.Platform.Objects;

namespace UI.Menus.LevelInfo;

/// <summary>The look of the level's difficulty in the level-info menu; the level-info feature fills it.</summary>
public class CLevelInfoDifficultyVisual : Behaviour
{
    /// <summary>Applies the look of the level's difficulty.</summary>
    public virtual void Set()
    {
    }
}
