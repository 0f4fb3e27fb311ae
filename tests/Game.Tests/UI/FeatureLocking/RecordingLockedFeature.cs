using Selk.Platform.Objects;
using UI.FeatureLocking;

namespace Game.Tests.UI.FeatureLocking;

/// <summary>A lockable feature that writes its calls into a journal and lets each animation step go on at once.</summary>
internal sealed class RecordingLockedFeature : Behaviour, ILevelLockedFeature
{
    public List<string> Journal { get; } = [];

    public bool Valid { get; set; } = true;

    public void Lock() => Journal.Add("lock");

    public void Unlock(bool fromInitialization) => Journal.Add($"unlock {fromInitialization}");

    public Task ConfirmAnimateUnlock(Action onComplete)
    {
        Journal.Add("confirm");
        onComplete();
        return Task.CompletedTask;
    }

    public Task AnimateUnlock(Action onComplete)
    {
        Journal.Add("animate");
        onComplete();
        return Task.CompletedTask;
    }

    public bool DataValid() => Valid;
}
