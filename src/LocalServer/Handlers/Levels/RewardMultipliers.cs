using Selk.LocalServer.Players;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>Sets the reward multiplier of the open level, within the server's bound.</summary>
internal static class RewardMultipliers
{
    public static void Set(HitContext context, int multiplier)
    {
        if (context.Player.ActiveLevel is not { } level)
        {
            context.Warn("A reward multiplier came without a started level; it is ignored");
            return;
        }

        level.RewardMultiplier = Math.Clamp(multiplier, 1, ServerRules.MaxRewardMultiplier);
    }
}
