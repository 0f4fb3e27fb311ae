using ServerData.Configs.CoreGame;

namespace Application.TripleMatch.Tutorials;

/// <summary>The tutorial of a first loss; none is due yet.</summary>
public sealed class CFirstLostTutorialController
{
    /// <summary>Starts the tutorial of <paramref name="reason"/> when due; never due, so false.</summary>
    public bool TryStartFailTutorial(EGameFailReason reason) => false;
}
