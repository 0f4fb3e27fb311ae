/*
 * Raises the player's completion count for the requested tutorial type; a type the enum does not
 * define is warned about and not counted.
 */
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>Counts one more completion of a tutorial.</summary>
internal sealed class TutorialCompletedHandler : HitHandler<CTutorialCompletedRequest>
{
    protected override CResponseHit Handle(HitContext context, CTutorialCompletedRequest request)
    {
        if (!Enum.IsDefined(request.TutorialType))
        {
            context.Warn($"A completed tutorial of no known type ({(int)request.TutorialType}) was ignored");
            return new CTutorialCompletedResponse();
        }

        var tutorials = context.Player.Tutorials;
        // A tutorial with no entry yet reads as 0, so its first completion stores 1.
        tutorials[request.TutorialType] = tutorials.GetValueOrDefault(request.TutorialType) + 1;
        return new CTutorialCompletedResponse();
    }
}
