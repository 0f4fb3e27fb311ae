namespace Infrastructure.Startup;

/// <summary>The funnel of a new player's first minutes.</summary>
public interface IFirstTimeUserExperienceFlow
{
    /// <summary>The last step sent on this installation, None when none.</summary>
    EFirstTimeUserExperience CurrentStep { get; }

    /// <summary>Sends <paramref name="step"/> when this installation has not reached it yet.</summary>
    void Send(EFirstTimeUserExperience step);
}
