using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ServerData.Configs.WinStreak;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>
/// The win-streak panel of the level-complete overlay: from out of view (400 below) it slides in after 0.3 s, moves
/// from the stored streak to one more, holds 1 s and slides out; it stays out of view at level 22 or below and when
/// the streak is already at the top tier.
/// </summary>
public sealed class CInGameWorldOfEnginesAnimator : Behaviour, IConstructable, IInitializable
{
    /// <summary>How far below its place the panel waits.</summary>
    public const float OutOfViewOffset = 400f;

    private CUserProvider? _userProvider;
    private CWinStreakConfig? _winStreakConfig;
    private CLevelInfoWorldOfEngines? _slider;
    private float _originalPosition;

    /// <summary>The panel under the animator.</summary>
    public CLevelInfoWorldOfEngines? Panel => _slider;

    /// <summary>The local y laid out in the template.</summary>
    public float OriginalPosition => _originalPosition;

    /// <summary>Receives the player and the win-streak table.</summary>
    [Inject]
    public void Inject(CUserProvider userProvider, CWinStreakConfig winStreakConfig)
    {
        _userProvider = userProvider;
        _winStreakConfig = winStreakConfig;
    }

    /// <inheritdoc />
    public void Construct()
    {
        _slider = GetComponentInChildren<CLevelInfoWorldOfEngines>(true);
        if (Transform is not RectTransform)
            throw new InvalidOperationException($"the win-streak animator '{Name}' needs a rect transform");
    }

    /// <inheritdoc />
    public void Initialize() => _originalPosition = Transform.LocalPosition.Y;

    /// <summary>Runs the level-complete slide for the streak just raised.</summary>
    public void Animate()
    {
        var tiers = _winStreakConfig?.WinStreakTierCount ?? 3;
        var user = _userProvider?.User;
        var old = user?.WinStreak.WinStreak.LocalValue ?? 0;
        var next = Math.Clamp(old + 1, 0, tiers);
        var hidden = _originalPosition - OutOfViewOffset;
        if ((next == old && next == tiers) || user is null || user.Progress.Level.LocalValue <= CLevelInfoWorldOfEngines.LastLevelWithout)
        {
            MoveY(hidden);
            return;
        }

        MoveY(hidden);
        Tweens.Sequence()
            .AppendCallback(() => _slider?.Set(old))
            .AppendInterval(0.3f)
            .Append(Transform.TweenLocalMoveY(_originalPosition, 0.3f).SetEase(Ease.OutBack))
            .AppendCallback(() => _slider?.AnimateSet(next))
            .AppendInterval(1f)
            .Append(Transform.TweenLocalMoveY(hidden, 0.3f).SetEase(Ease.InBack));
    }

    private void MoveY(float y)
    {
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { Y = y };
    }
}
