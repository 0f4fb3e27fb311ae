using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Animations;

/// <summary>
/// The merge rig made in code: three item points side by side that its clip gathers in the middle with a small
/// hop and shrinks away, firing the end event on its last frame.
/// </summary>
public static class CMergeRigTemplate
{
    /// <summary>The clip's name.</summary>
    public const string ClipName = "MergeInPanel";

    /// <summary>The clip's length in seconds.</summary>
    public const float Length = 0.45f;

    /// <summary>How far apart the points start.</summary>
    public const float Spacing = 1f;

    /// <summary>The rig's template under <paramref name="parent"/>, switched off.</summary>
    public static CItemAnimation Create(Transform parent)
    {
        var root = new GameObject("MergeInPanelRig");
        root.Transform.SetParent(parent, false);
        root.SetActive(false);
        root.AddComponent<CPooledObject>();
        var player = root.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        var rig = root.AddComponent<CScaledItemAnimation>();
        var points = new Transform[3];
        var clip = new AnimationClip { Name = ClipName, Length = Length, WrapMode = ClipWrapMode.Once };
        for (var i = 0; i < points.Length; i++)
        {
            var point = new GameObject($"Point{i}");
            point.Transform.SetParent(root.Transform, false);
            var x = (i - 1) * Spacing;
            point.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            points[i] = point.Transform;
            var path = point.Name;
            clip.AddCurve(new ClipCurve(path, "Transform", "localPosition.x", new AnimationCurve(new Keyframe(0f, x), new Keyframe(0.15f, x * 1.15f), new Keyframe(0.35f, 0f))));
            clip.AddCurve(new ClipCurve(path, "Transform", "localPosition.y", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 0.4f), new Keyframe(0.35f, 0f))));
            foreach (var axis in new[] { "x", "y", "z" })
            {
                clip.AddCurve(new ClipCurve(path, "Transform", $"localScale.{axis}", new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.3f, 1.1f), new Keyframe(Length, 0f))));
            }
        }

        clip.AddEvent(new ClipEvent(Length, nameof(CItemAnimation.anim_OnComplete)));
        player.Clip = clip;
        rig._anim = player;
        rig._itemPoints = points;
        return rig;
    }
}
