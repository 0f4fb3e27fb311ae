using Application.User;
using ZelkorEngine;

namespace Game.Tests.TripleMatch.Flow;

/// <summary>Records the pauses and resumptions of the user validation.</summary>
internal sealed class RecordingUserValidator : IUserValidator
{
    public List<string> Calls { get; } = [];

    public void PauseValidation(CLockObject lockObject) => Calls.Add($"pause {lockObject.Name}");

    public void ResumeValidation(CLockObject lockObject) => Calls.Add($"resume {lockObject.Name}");
}
