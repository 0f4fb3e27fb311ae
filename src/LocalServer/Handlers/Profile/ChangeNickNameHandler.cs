using Selk.LocalServer.Players;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>Stores the player's new nickname; an empty or over-long one is refused and the old one kept.</summary>
internal sealed class ChangeNickNameHandler : HitHandler<CChangeNickNameRequest>
{
    protected override CResponseHit Handle(HitContext context, CChangeNickNameRequest request)
    {
        var name = request.NickName?.Trim();
        if (string.IsNullOrEmpty(name) || name.Length > ServerRules.MaxNickNameLength)
        {
            context.Warn($"A nickname of {name?.Length ?? 0} characters was refused; it needs 1 to {ServerRules.MaxNickNameLength}");
        }
        else
        {
            context.Player.NickName = name;
        }

        return new CChangeNickNameResponse();
    }
}
