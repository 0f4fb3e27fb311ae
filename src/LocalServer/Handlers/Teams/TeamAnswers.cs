using Selk.LocalServer.Store;
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Configs.General;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>The refusals and checks the team handlers share.</summary>
internal static class TeamAnswers
{
    /// <summary>A team refusal in place of the request's own response; its block still carries the player's team.</summary>
    public static CTeamErrorResponse Refuse(HitContext context, ETeamError error, string why)
    {
        context.Warn($"A team request was refused ({error}): {why}");
        return new CTeamErrorResponse(error, context.NewBlock().Build());
    }

    /// <summary>The player's team, or the refusal of a player in none.</summary>
    public static bool TryTeam(HitContext context, out TeamRecord team, out CTeamErrorResponse? refusal)
    {
        team = context.PlayerTeam()!;
        refusal = team is null ? Refuse(context, ETeamError.UserDoesNotHaveTeam, "the player is in no team") : null;
        return refusal is null;
    }

    /// <summary>The refusal of settings that break the team rules or of a name another team has, or null.</summary>
    public static CTeamErrorResponse? CheckSettings(HitContext context, string? name, string? description, ETeamLogo logo, string? exceptUid)
    {
        if (!TeamNames.IsValidName(name) || !TeamNames.IsValidDescription(description) || !Enum.IsDefined(logo))
        {
            return Refuse(context, ETeamError.InvalidTeamInfo, "the name, description or logo breaks the team rules");
        }

        return context.Store.TeamNameTaken(name!, exceptUid)
            ? Refuse(context, ETeamError.NameUnavailable, "another team has this name")
            : null;
    }

    /// <summary>The refusal of a player who may not enter a team (below the unlock level or in one already), or null.</summary>
    public static CTeamErrorResponse? CannotEnterTeam(HitContext context)
    {
        if (context.Player.Level < CTeamConfig.UnlockLevel)
        {
            return Refuse(context, ETeamError.InsufficientLevel, $"teams open at level {CTeamConfig.UnlockLevel}");
        }

        return context.PlayerTeam() is not null
            ? Refuse(context, ETeamError.UserAlreadyInTeam, "the player is in a team already")
            : null;
    }

    /// <summary>Takes the first item of the player's list that the id names and pays for it; false, with the reason in the block, when none does.</summary>
    public static bool ClaimOnce<T>(HitContext context, ModifiedDataBuilder block, List<T> items, Func<T, bool> named, string what)
    {
        var index = items.FindIndex(i => named(i));
        if (index < 0)
        {
            context.Warn($"A claim named {what} the player does not hold; nothing is paid");
            block.Refuse($"This {what} was already claimed or is not held");
            return false;
        }

        items.RemoveAt(index);
        return true;
    }
}
