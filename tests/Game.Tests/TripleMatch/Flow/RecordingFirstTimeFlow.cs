/*
 * Keeps the steps in the order they are sent, repeats included. CurrentStep is the last one, or
 * the enum's default before the first.
 */
using Infrastructure.Startup;

namespace Game.Tests.TripleMatch.Flow;

/// <summary>Records the first-time funnel's steps.</summary>
internal sealed class RecordingFirstTimeFlow : IFirstTimeUserExperienceFlow
{
    public List<EFirstTimeUserExperience> Steps { get; } = [];

    public EFirstTimeUserExperience CurrentStep => Steps.Count > 0 ? Steps[^1] : default;

    public void Send(EFirstTimeUserExperience step) => Steps.Add(step);
}
