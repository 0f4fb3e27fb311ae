using System.Numerics;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Buttons;

/// <summary>A press part that moves the button's content by an offset while it is held.</summary>
public sealed class CUiButtonOffsetOnPress : Behaviour, IButtonPressTransitionHandler, IInitializable
{
    /// <summary>The move while pressed. Set on the template.</summary>
    public Vector2 _offset;

    private Vector2 _originalPosition;

    /// <summary>Remembers where the content rests.</summary>
    public void Initialize() => _originalPosition = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);

    /// <summary>Changes the move while pressed.</summary>
    public void SetOffset(Vector2 offset) => _offset = offset;

    /// <inheritdoc />
    public void DoStateTransition(bool pressed, bool instant)
    {
        var position = pressed ? _originalPosition + _offset : _originalPosition;
        Transform.LocalPosition = new Vector3(position, 0f);
    }
}
