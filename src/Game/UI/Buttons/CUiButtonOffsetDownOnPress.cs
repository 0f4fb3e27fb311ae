using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Buttons;

/// <summary>A press part that lowers the button's content while it is held (5 units unless the template says otherwise).</summary>
public sealed class CUiButtonOffsetDownOnPress : Behaviour, IButtonPressTransitionHandler, IInitializable
{
    /// <summary>The vertical move while pressed. Set on the template.</summary>
    public float _offsetY = -5f;

    private float _originalYPosition;

    /// <summary>Remembers the content's resting height.</summary>
    public void Initialize() => _originalYPosition = Transform.LocalPosition.Y;

    /// <inheritdoc />
    public void DoStateTransition(bool pressed, bool instant)
    {
        var position = Transform.LocalPosition;
        position.Y = pressed ? _originalYPosition + _offsetY : _originalYPosition;
        Transform.LocalPosition = position;
    }
}
