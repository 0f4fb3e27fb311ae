using Infrastructure.Startup;

namespace Game.Tests.Menus.LevelInfo;

/// <summary>A first-time funnel that starts at a step the test sets and records the steps sent.</summary>
internal sealed class RecordingFunnel : IFirstTimeUserExperienceFlow
{
    public EFirstTimeUserExperience CurrentStep { get; set; }

    public List<EFirstTimeUserExperience> Sent { get; } = [];

    public void Send(EFirstTimeUserExperience step)
    {
        Sent.Add(step);
        CurrentStep = step;
    }
}
