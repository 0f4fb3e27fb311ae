namespace Application.Renovation;

/// <summary>The funnel of a player's way into the second episode.</summary>
public interface ISecondEpisodeUserExperienceFunnel
{
    /// <summary>Records <paramref name="step"/> when this installation has not reached it yet.</summary>
    void Send(ESecondEpisodeUserExperience step);
}
