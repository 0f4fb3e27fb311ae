/*
 * Tallies one emission so that its end can be recognised. The emission routine raises the spawned
 * count after each spawn; LateUpdate raises the finished count and calls Complete once it reaches
 * the target. Each particle in flight refers to its module, so counting goes on after the routine
 * has ended.
 */
namespace ZelkorEngine;

public partial class CUiSheetParticleModule
{
    /// <summary>One emission: its counters and actions.</summary>
    public sealed class CActiveModule
    {
        public CActiveModule(
            Guid guid, int targetEmitCount, Action<SParticleModuleData>? onEmitComplete, Action<Guid>? onAllEmitsCompleted,
            Action<SParticleModuleData>? onParticleSpawned)
        {
            Guid = guid;
            TargetEmitCount = targetEmitCount;
            OnEmitComplete = onEmitComplete;
            OnAllEmitsCompleted = onAllEmitsCompleted;
            OnParticleSpawned = onParticleSpawned;
        }

        public Guid Guid { get; }

        public int CurrentSpawnedCount { get; private set; }

        public int CurrentFinishedCount { get; private set; }

        public int TargetEmitCount { get; private set; }

        /// <summary>Whether <see cref="OnAllEmitsCompleted"/> ran.</summary>
        public bool Completed { get; private set; }

        public Action<SParticleModuleData>? OnEmitComplete { get; }

        public Action<Guid>? OnAllEmitsCompleted { get; }

        public Action<SParticleModuleData>? OnParticleSpawned { get; }

        public void IncreaseSpawnedCount() => CurrentSpawnedCount++;

        public void IncreaseFinishedCount() => CurrentFinishedCount++;

        /// <summary>
        /// Lets an emission cut short still end: with 40 of 100 spawned the target drops to 40, and
        /// the 40th finish completes it.
        /// </summary>
        public void CapTargetEmitCountToCurrentSpawnedCount() => TargetEmitCount = CurrentSpawnedCount;

        /// <summary>Reports the end of the emission, once.</summary>
        public void Complete()
        {
            if (Completed)
                return;
            // Set before the action runs, so an action that stops the emitter can't trigger a
            // second report.
            Completed = true;
            OnAllEmitsCompleted?.Invoke(Guid);
        }
    }
}
