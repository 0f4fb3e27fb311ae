/*
 * Advances the particle systems of a frame loop once per frame. Of creates one runner per loop on
 * first request, and its constructor registers Run in the late update phase. Add and Remove edit
 * the list that Run walks, and both may be called while a system is advancing.
 */
using System.Runtime.CompilerServices;
using Selk.Platform.Timing;

namespace Selk.Platform.Motion.Particles;

/// <summary>Simulates the enabled particle systems of one frame loop, once per frame after the late updates.</summary>
internal sealed class ParticleSystemRunner
{
    /// <summary>Loop order in the LateUpdate phase: after the behaviours' late updates, so emitters have moved.</summary>
    public const int StepOrder = 1000;

    private static readonly ConditionalWeakTable<FrameLoop, ParticleSystemRunner> Runners = new();

    private readonly FrameLoop _loop;
    private readonly List<ParticleSystem?> _systems = [];

    private ParticleSystemRunner(FrameLoop loop)
    {
        _loop = loop;
        loop.Register(FramePhase.LateUpdate, Run, StepOrder);
    }

    public static ParticleSystemRunner Of(FrameLoop loop) => Runners.GetValue(loop, static l => new ParticleSystemRunner(l));

    public void Add(ParticleSystem system) => _systems.Add(system);

    public void Remove(ParticleSystem system)
    {
        var index = _systems.IndexOf(system);
        if (index >= 0)
        {
            // Blanks the slot instead of removing it, so indices stay valid if Run is mid-loop;
            // Run drops the nulls once its loop ends.
            _systems[index] = null;
        }
    }

    private void Run()
    {
        var time = _loop.Time;
        // Fixed before the loop, so a system added during this pass first advances on the next
        // one.
        var count = _systems.Count;
        for (var i = 0; i < count; i++)
        {
            var system = _systems[i];
            if (system is null)
            {
                continue;
            }

            try
            {
                system.Advance(time.DeltaTime, time.UnscaledDeltaTime);
            }
            catch (Exception e)
            {
                // A failing system is logged and the ones after it still advance.
                _loop.Log.Exception(e, $"particle system '{system.Name}' failed to advance");
            }
        }

        _systems.RemoveAll(static s => s is null);
    }
}
