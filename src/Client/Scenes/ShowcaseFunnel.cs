using Application.Renovation;

namespace Selk.Client.Scenes;

/// <summary>The second-episode funnel of a showcase: it records nothing.</summary>
internal sealed class ShowcaseFunnel : ISecondEpisodeUserExperienceFunnel
{
    /// <inheritdoc />
    public void Send(ESecondEpisodeUserExperience step)
    {
    }
}
