using Application.User;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>A showcase has no player state to validate.</summary>
internal sealed class ShowcaseUserValidator : IUserValidator
{
    public void PauseValidation(CLockObject lockObject)
    {
    }

    public void ResumeValidation(CLockObject lockObject)
    {
    }
}
