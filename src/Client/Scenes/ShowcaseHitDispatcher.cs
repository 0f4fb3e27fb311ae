using ServerData;

namespace Selk.Client.Scenes;

/// <summary>A showcase talks to no server: the hits it sends are dropped.</summary>
internal sealed class ShowcaseHitDispatcher : IHitDispatcher
{
    public bool ErrorOccuredThisSession => false;

    public void Enqueue(CHitRecord hit)
    {
    }

    public bool IsProcessingAnyData() => false;

    public void ResetErrorInSession()
    {
    }
}
