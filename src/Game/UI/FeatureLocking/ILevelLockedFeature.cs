namespace UI.FeatureLocking;

/// <summary>A feature's button or icon that opens at a level sent by the server.</summary>
public interface ILevelLockedFeature
{
    /// <summary>Shows the feature locked.</summary>
    void Lock();

    /// <summary>Shows the feature open; <paramref name="fromInitialization"/> wants no animation.</summary>
    void Unlock(bool fromInitialization);

    /// <summary>Prepares the unlock animation; calls <paramref name="onComplete"/> when the overlay may go on.</summary>
    Task ConfirmAnimateUnlock(Action onComplete);

    /// <summary>The feature's own appearance; calls <paramref name="onComplete"/> at its end.</summary>
    Task AnimateUnlock(Action onComplete);

    /// <summary>True once the feature has what it needs to animate.</summary>
    bool DataValid();
}
