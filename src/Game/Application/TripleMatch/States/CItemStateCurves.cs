using Selk.Platform.Maths;

namespace Application.TripleMatch.States;

/// <summary>
/// The level's own state curves, keyframed on [0, 1]: a flight that lifts early and lands smoothly, a small swell
/// before shrinking away, and a pop before a special item shrinks into the HUD.
/// </summary>
public static class CItemStateCurves
{
    /// <summary>Flight to the panel, x and z factor: eases in and out.</summary>
    public static AnimationCurve PanelMovement() => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>Flight to the panel, y factor: rises fast towards the panel's height and settles there.</summary>
    public static AnimationCurve PanelHeight() => new(new Keyframe(0f, 0f, 3f, 3f), new Keyframe(0.45f, 0.9f, 0.6f, 0.6f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>Flight to the panel, arc on z: up from 0 to 1 halfway and back to 0 on landing.</summary>
    public static AnimationCurve PanelArc() => new(new Keyframe(0f, 0f, 4f, 4f), new Keyframe(0.5f, 1f, 0f, 0f), new Keyframe(1f, 0f, -4f, -4f));

    /// <summary>Flight to the panel, relative scale: swells a little on lift-off, ends at the panel's smaller size.</summary>
    public static AnimationCurve PanelScale() => new(new Keyframe(0f, 1f, 0f, 0f), new Keyframe(0.3f, 1.15f, 0f, 0f), new Keyframe(1f, 0.7f, -0.5f, -0.5f));

    /// <summary>Shrinking away: a small swell, then down to nothing.</summary>
    public static AnimationCurve ScaleDown() => new(new Keyframe(0f, 1f, 0f, 0f), new Keyframe(0.25f, 1.1f, 0f, 0f), new Keyframe(1f, 0f, -1.5f, -1.5f));

    /// <summary>Special-item flight: pops up, then shrinks into its target.</summary>
    public static AnimationCurve SpecialFlightScale() => new(new Keyframe(0f, 1f, 0f, 0f), new Keyframe(0.3f, 1.3f, 0f, 0f), new Keyframe(1f, 0.3f, -1f, -1f));
}
