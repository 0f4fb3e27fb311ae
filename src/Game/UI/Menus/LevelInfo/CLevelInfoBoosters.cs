using Selk.Platform.Objects;
using ServerData.ValueEntities;

namespace UI.Menus.LevelInfo;

/// <summary>The row of pre-booster slots of the level-info menu; the level-info feature fills it.</summary>
public class CLevelInfoBoosters : Behaviour
{
    /// <summary>Fills the pre-booster slots.</summary>
    public virtual void Set()
    {
    }

    /// <summary>Switches the slots off.</summary>
    public virtual void Disable()
    {
    }

    /// <summary>The rectangle of the slot of pre-booster <paramref name="id"/>, or null when there is none.</summary>
    public virtual RectTransform? BoosterRectTransform(EValueEntity id) => null;
}
