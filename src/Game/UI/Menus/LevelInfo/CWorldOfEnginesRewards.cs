using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;
using ServerData.Configs.WinStreak;

namespace UI.Menus.LevelInfo;

/// <summary>The bonuses a win-streak tier gives at a level's start: hidden at streak 0, else those of tier min(s, tiers).</summary>
public sealed class CWorldOfEnginesRewards : Behaviour, IZelkorFrameworkComponent
{
    /// <summary>The punch of a pulse.</summary>
    public static readonly Vector3 PulsePunch = new(0.2f, 0.2f, 0f);

    /// <summary>Seconds of a pulse.</summary>
    public const float PulseSeconds = 0.3f;

    /// <summary>The bonus visuals. Set on the template.</summary>
    public CUiWinStreakBonusVisual[] _rewardVisuals = [];

    /// <summary>The icon of each boost. Set on the template.</summary>
    public CBonusIcons[] _icons = [];

    private CWinStreakConfig? _winStreakConfig;

    /// <summary>Receives the win-streak table.</summary>
    [Inject]
    public void Inject(CWinStreakConfig winStreakConfig) => _winStreakConfig = winStreakConfig;

    /// <summary>Shows the bonuses of streak <paramref name="streak"/>.</summary>
    public void Set(int streak)
    {
        if (streak <= 0 || _winStreakConfig is null)
        {
            GameObject.SetActive(false);
            return;
        }

        var tier = _winStreakConfig.GetTier(Math.Min(streak, _winStreakConfig.WinStreakTierCount));
        if (tier.Rewards.Count == 0)
        {
            GameObject.SetActive(false);
            return;
        }

        GameObject.SetActive(true);
        SetRewards(tier.Rewards);
    }

    /// <summary>Visual i shows bonus i; the rest show nothing.</summary>
    public void SetRewards(IReadOnlyList<CWinStreakBonus> bonuses)
    {
        ArgumentNullException.ThrowIfNull(bonuses);
        for (var i = 0; i < _rewardVisuals.Length; i++)
        {
            if (i < bonuses.Count)
                _rewardVisuals[i].Set(bonuses[i].ItemsCount, GetSprite(bonuses[i].BoostId));
            else
                _rewardVisuals[i].SetEmpty();
        }
    }

    /// <summary>Punches every visual that shows a bonus.</summary>
    public void Pulse()
    {
        foreach (var visual in _rewardVisuals)
        {
            if (!visual.IsEmpty)
                visual.Transform.TweenPunchScale(PulsePunch, PulseSeconds, 0, 0f);
        }
    }

    /// <summary>The icon of the first entry of <paramref name="boost"/>, or null.</summary>
    public Sprite? GetSprite(EWinStreakBoost boost)
    {
        foreach (var icon in _icons)
        {
            if (icon._boostId == boost)
                return icon._sprite;
        }

        return null;
    }
}
