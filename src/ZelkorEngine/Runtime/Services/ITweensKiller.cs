namespace ZelkorEngine;

/// <summary>Stops every running tween at once.</summary>
public interface ITweensKiller
{
    /// <summary>Kills all running tweens without completing them.</summary>
    void KillAll();
}
