using System.Numerics;
using Application.Tutorial;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Tutorial;

/// <summary>The hint arrow that points at a target; for now it only shows and hides.</summary>
public sealed class CUiBouncingArrow : Behaviour
{
    /// <summary>True while the arrow is shown.</summary>
    public bool IsActive => GameObject.ActiveSelf;

    /// <summary>The target of the last show, or null.</summary>
    public ITutorialGraphicsTarget? Target { get; private set; }

    /// <summary>The clockwise rotation of the last show, in degrees.</summary>
    public float Rotation { get; private set; }

    /// <summary>The anchored offset of the last show.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>Shows the arrow at <paramref name="target"/>, turned clockwise by <paramref name="rotation"/> degrees and offset by <paramref name="offset"/>.</summary>
    public Task ShowAt(ITutorialGraphicsTarget target, float rotation, Vector2 offset)
    {
        Target = target;
        Rotation = rotation;
        Offset = offset;
        GameObject.SetActiveObject(true);
        return Task.CompletedTask;
    }

    /// <summary>Hides the arrow.</summary>
    public void Hide() => GameObject.SetActiveObject(false);

    /// <summary>Hides the arrow at once.</summary>
    public void HideInstant() => GameObject.SetActiveObject(false);
}
