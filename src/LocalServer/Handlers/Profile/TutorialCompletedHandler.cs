using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>Counts one more completion of a tutorial.</summary>
internal sealed class TutorialCompletedHandler : HitHandler<CTutorialCompletedRequest>
{
    protected override CResponseHit Handle(HitContext context, CTutorialCompletedRequest request)
    {
        var tutorials = context.Player.Tutorials;
        tutorials[request.TutorialType] = tutorials.GetValueOrDefault(request.TutorialType) + 1;
        return new CTutorialCompletedResponse();
    }
}
