using Selk.Platform.Motion.Tweens;

namespace ZelkorEngine;

/// <summary>Stops the tweens of the running game's tween engine.</summary>
public sealed class CTweensKiller : ITweensKiller
{
    /// <inheritdoc />
    public void KillAll() => Tweens.KillAll();
}
