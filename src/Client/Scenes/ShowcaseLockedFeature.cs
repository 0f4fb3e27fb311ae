using Selk.Platform.Objects;
using UI.FeatureLocking;

namespace Selk.Client.Scenes;

/// <summary>A feature button of a showcase under a lock: nothing to prepare or animate, always ready.</summary>
internal sealed class ShowcaseLockedFeature : Behaviour, ILevelLockedFeature
{
    public void Lock()
    {
    }

    public void Unlock(bool fromInitialization)
    {
    }

    public Task ConfirmAnimateUnlock(Action onComplete)
    {
        onComplete();
        return Task.CompletedTask;
    }

    public Task AnimateUnlock(Action onComplete)
    {
        onComplete();
        return Task.CompletedTask;
    }

    public bool DataValid() => true;
}
