using System.Numerics;
using Application.Objects;
using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Application.TripleMatch.PreLevelBoosters;

/// <summary>
/// The win-streak tier graphics made in code: a dark banner over the board carrying one flame per tier, the flames
/// warmer the higher the tier.
/// </summary>
public static class CWinStreakTierGraphicsTemplates
{
    /// <summary>The tiers that have a graphic.</summary>
    public const int TierCount = 3;

    /// <summary>The banner's colour.</summary>
    public static readonly Color BannerColor = new(0.2f, 0.12f, 0.35f, 1f);

    /// <summary>The flames' colours by tier, from the first.</summary>
    public static readonly Color[] FlameColors = [new(1f, 0.8f, 0.2f, 1f), new(1f, 0.55f, 0.1f, 1f), new(1f, 0.25f, 0.1f, 1f)];

    /// <summary>Gives <paramref name="animation"/> one graphic per tier, hidden, under its own object.</summary>
    public static void Fill(CWinStreakRewardGainAnimation animation)
    {
        ArgumentNullException.ThrowIfNull(animation);
        var entries = new CWinStreakTierGraphics[TierCount];
        for (var tier = 1; tier <= TierCount; tier++)
        {
            var graphic = new GameObject($"Tier{tier}");
            graphic.Transform.SetParent(animation.Transform, false);
            CCodeModel.Box(graphic.Transform, "Banner", Vector3.Zero, new Vector3(2f + (1.6f * TierCount), 0.2f, 2f), CCodeModel.Material(BannerColor));
            var flame = CCodeModel.Material(FlameColors[tier - 1]);
            for (var i = 0; i < tier; i++)
            {
                var x = (i - ((tier - 1) / 2f)) * 1.6f;
                CCodeModel.Box(graphic.Transform, $"Flame{i}", new Vector3(x, 0.4f, 0f), new Vector3(1f, 0.6f, 1.3f), flame);
            }

            graphic.SetActive(false);
            entries[tier - 1] = new CWinStreakTierGraphics { _tier = tier, _graphics = graphic };
        }

        animation._graphicsForTiers = entries;
    }
}
