/*
 * Keeps a score from bus signals the constructor subscribes to, and lets a sync replace it
 * together with the last failed level. The player's level is read when a signal arrives, and moves
 * count only once the balancer is opened. The remote switch gates what GetValueToApply returns,
 * not the moves, so the score goes on changing while the switch is off.
 */
using Application.Signals;
using ServiceEngine.RemoteConfig;
using ZelkorEngine;
using TripleMatchLost = Application.Signals.TripleMatch.CGameModeLostSignal;
using TripleMatchSuccess = Application.Signals.TripleMatch.CGameModeSuccessSignal;

namespace Application.User;

/// <summary>The hidden difficulty score: up on wins, down on revives and first losses at a level.</summary>
public sealed class CGameDifficultyBalancer
{
    public const int MinLevel = 50;
    public const int WinStep = 2;
    public const int ReviveStep = 2;
    public const int LossStep = 5;
    public const int MinValue = 0;
    public const int MaxValue = 60;
    /// <summary>
    /// Integer division drops the remainder: 14 points make 2 steps, a modifier of 0.1, and the
    /// maximum of 60 makes 12 steps, 0.6.
    /// </summary>
    public const int PointsPerStep = 5;
    public const float DifficultyPerStep = 0.05f;

    private readonly IRemoteConfig _remoteConfig;
    private readonly CUser _user;
    private int _lastFailedLevel;
    private int _value;

    public CGameDifficultyBalancer(IEventBus eventBus, CUser user, IRemoteConfig remoteConfig)
    {
        _remoteConfig = remoteConfig;
        _user = user;
        eventBus.Subscribe<TripleMatchSuccess>(_ => Move(WinStep));
        eventBus.Subscribe<CUseReviveSignal>(_ => Move(-ReviveStep));
        eventBus.Subscribe<TripleMatchLost>(_ => OnLost());
    }

    public int Value => _value;

    public int LastFailedLevel => _lastFailedLevel;

    public bool CanBeApplied => _remoteConfig.GetValue(ERemoteConfigKey.UseGameBalancer).BoolValue;

    /// <summary>
    /// Level 49 is still closed, level 50 is open.
    /// </summary>
    public bool IsOpened => PlayerLevel > MinLevel - 1;

    private int PlayerLevel => _user.Progress.Level.LocalValue;

    /// <summary>
    /// Takes both values as given; the range is applied only by the next move.
    /// </summary>
    public void InitialSync(int value, int lastFailedLevel)
    {
        _value = value;
        _lastFailedLevel = lastFailedLevel;
    }

    public int GetValueToApply() => CanBeApplied ? _value : 0;

    /// <summary>The difficulty modifier a level is built with: 0.05 per whole five points.</summary>
    public static float ToDifficultyModifier(int value) => value / PointsPerStep * DifficultyPerStep;

    private void OnLost()
    {
        // Losing again at the level that failed last costs nothing more.
        if (PlayerLevel == _lastFailedLevel)
            return;
        // Recorded even while the balancer is closed, when the move below has no effect.
        _lastFailedLevel = PlayerLevel;
        Move(-LossStep);
    }

    private void Move(int delta)
    {
        // Clamping cuts a step short at the ends: a loss at 3 gives 0, a win at 59 gives 60.
        if (IsOpened)
            _value = Math.Clamp(_value + delta, MinValue, MaxValue);
    }
}
