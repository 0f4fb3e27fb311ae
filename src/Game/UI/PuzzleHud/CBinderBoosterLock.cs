using Selk.Platform.Maths;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>Shows a booster's lock: the lock icon while locked, the graphics that a lock hides otherwise.</summary>
public sealed class CBinderBoosterLock : CBaseBinder<bool>
{
    /// <summary>The lock icon.</summary>
    public CUiComponentCanvasGroup? _lockIcon;

    /// <summary>The graphics shown only while unlocked.</summary>
    public CUiComponentGraphicGroup? _hideIfLocked;

    private CBinderBoosterCooldown? _cooldown;

    /// <summary>Hands over the cooldown binder, told of every lock change.</summary>
    public void SetCooldownBinder(CBinderBoosterCooldown cooldown) => _cooldown = cooldown;

    /// <inheritdoc />
    public override void SetValue(bool value)
    {
        _value = value;
        _cooldown?.SetLockedState(value);
        _hideIfLocked?.SetColor(value ? new Color(0f, 0f, 0f, 0f) : new Color(1f, 1f, 1f, 1f), setAlpha: true);
        _lockIcon?.SetAlpha(value ? 1f : 0f);
    }
}
