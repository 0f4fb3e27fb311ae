/*
 * Mixes animation clips onto one root object by weighted averaging. One sample is Begin, then Add
 * for each playing clip, then Apply: Begin zeroes the running sums, Add piles value times weight
 * onto the channels, and Apply divides and writes. Bind resolves a clip's curves at its first
 * weighted Add, and clips that animate the same property share a channel, which is what makes
 * their values mix.
 */
using Selk.Platform.Objects;

namespace Selk.Platform.Motion.Animation;

/// <summary>
/// Blends the poses of the clips playing on one object: each sample adds every clip's curves with its weight,
/// then every animated value is written once as the weighted mean. Bindings are resolved once per clip.
/// </summary>
internal sealed class PoseMixer(GameObject root)
{
    /// <summary>
    /// Entry i belongs to curve i of the clip, null where it resolved to nothing, so a clip's curve
    /// list must keep its length and order once bound.
    /// </summary>
    private readonly Dictionary<AnimationClip, MixChannel?[]> _bindings = [];
    private readonly Dictionary<(object Target, string Component, string Property), MixChannel> _channels = [];
    private readonly List<MixChannel> _all = [];
    private readonly Dictionary<Transform, EulerPose> _poses = [];
    private readonly List<EulerPose> _poseList = [];

    /// <summary>Curves that named nothing animatable, reported once per clip.</summary>
    public Action<AnimationClip, ClipCurve>? Unresolved { get; set; }

    public void Begin()
    {
        for (var i = 0; i < _all.Count; i++)
        {
            _all[i].Sum = 0f;
            _all[i].Weight = 0f;
        }
    }

    public void Add(AnimationClip clip, float time, float weight)
    {
        if (weight <= 0f)
        {
            return;
        }

        var bindings = Bind(clip);
        var curves = clip.Curves;
        for (var i = 0; i < bindings.Length; i++)
        {
            var channel = bindings[i];
            if (channel is null)
            {
                continue;
            }

            channel.Sum += curves[i].Curve.Evaluate(time) * weight;
            channel.Weight += weight;
        }
    }

    public void Apply()
    {
        for (var i = 0; i < _all.Count; i++)
        {
            var channel = _all[i];
            // A channel that got no weight in this sample is not written. Dividing by the weight
            // means a lone clip at weight 0.5 with value 10 gives 5 / 0.5 = 10, not 5.
            if (channel.Weight > 0f)
            {
                channel.Write(channel.Sum / channel.Weight);
            }
        }

        // Euler channels only store their axis in the pose, so the rotations are written after all
        // channels.
        for (var i = 0; i < _poseList.Count; i++)
        {
            _poseList[i].Flush();
        }
    }

    private MixChannel?[] Bind(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out var bound))
        {
            return bound;
        }

        var curves = clip.Curves;
        bound = new MixChannel?[curves.Count];
        for (var i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            var channel = AnimatableProperties.Resolve(root, curve, Pose);
            if (channel is null)
            {
                Unresolved?.Invoke(clip, curve);
                continue;
            }

            // Curves with the same target, component and property get the first channel stored, so
            // their samples land in one sum.
            var key = (Target(channel), curve.Component, curve.Property);
            if (_channels.TryGetValue(key, out var shared))
            {
                channel = shared;
            }
            else
            {
                _channels[key] = channel;
                _all.Add(channel);
            }

            bound[i] = channel;
        }

        _bindings[clip] = bound;
        return bound;
    }

    private static object Target(MixChannel channel) => channel switch
    {
        FloatMixChannel f => f.Owner,
        FlagMixChannel f => f.Owner,
        EulerMixChannel e => e.Owner,
        _ => channel,
    };

    private EulerPose Pose(Transform transform)
    {
        if (!_poses.TryGetValue(transform, out var pose))
        {
            pose = new EulerPose(transform);
            _poses[transform] = pose;
            _poseList.Add(pose);
        }

        return pose;
    }
}
