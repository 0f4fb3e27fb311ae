using ZelkorEngine;

namespace Application.User;

/// <summary>The player-state consistency check, paused while any lock object holds it.</summary>
public interface IUserValidator
{
    /// <summary>Cancels a run in progress and adds the lock to the pausing set.</summary>
    void PauseValidation(CLockObject lockObject);

    /// <summary>Removes the lock; with no lock left a new run starts.</summary>
    void ResumeValidation(CLockObject lockObject);
}
