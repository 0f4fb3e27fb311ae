using Application.TripleMatch.Level;
using ServerData.Configs.CoreGame;
using ServerData.Dto;
using ServerData.Items;
using ServerData.ValueEntities;
using UI.PuzzleHud;
using UI.TripleMatch;

namespace Selk.Client.Scenes;

/// <summary>
/// The HUD's looks: "1:15" on the hard background and the low-space marker lit over the settled level (shot
/// "settled"), the first goal counted down to 1 and then finished: its checkmark (shot "check") and its cell
/// growing as it leaves (shot "recycle"), then low time
/// tinting the screen red-orange, which ends the run.
/// </summary>
internal sealed class LevelHudLookShow : ILevelHudShow
{
    /// <summary>Frames after the start at which the settled look is shot.</summary>
    public const int SettledFrame = 60;

    /// <summary>Frames after the start at which the first goal is counted down to 1.</summary>
    public const int LastOneFrame = 70;

    /// <summary>Frames after the start at which the first goal is finished.</summary>
    public const int FinishFrame = 90;

    /// <summary>Frames after the recycle's shot at which low time begins.</summary>
    public const int LowTimeDelay = 60;

    /// <summary>Frames of low time before the run ends.</summary>
    public const int TintFrames = 90;

    /// <summary>The size the leaving cell has grown to when it is shot (it grows to 1.2).</summary>
    public const float RecycleShotScale = 1.1f;

    /// <summary>Frames the leaving cell may take to grow before the run is failed.</summary>
    public const int RecycleTimeout = 600;

    /// <summary>The seconds shown.</summary>
    public const long SecondsHeld = 75;

    /// <summary>The seconds shown once time runs low.</summary>
    public const long LowSeconds = 15;

    private ETripleMatchItem? _finished;
    private int _recycleShotFrame = -1;
    private bool _checkShot;
    private int _lowTimeFrame = int.MaxValue;

    /// <inheritdoc />
    // At level 8 the magnet and the shuffle are owned, the undo is not (its plus shows) and the freeze is still locked.
    public CUserDto Player { get; } = LevelHudSceneDriver.PlayerAt(8, (EValueEntity.Magnet, 2), (EValueEntity.Shuffle, 3), (EValueEntity.FreezeTime, 1));

    /// <inheritdoc />
    public long? SecondsShown(int frame) => frame < _lowTimeFrame ? SecondsHeld : LowSeconds;

    /// <inheritdoc />
    public void Drive(LevelHudSceneDriver driver, int frame)
    {
        var hud = driver.Hud;
        if (frame == 1)
        {
            hud.GetComponentInChildren<CDifficultyVisualHandler>(true)?.Apply(ELevelDifficulty.Hard);
            hud.GetComponentInChildren<CLowOnSpaceMarker>(true)?.Binder.SetValue(1);
        }
        else if (frame == SettledFrame)
        {
            driver.Shot("settled");
        }
        else if (frame == LastOneFrame)
        {
            Decrease(driver, toLeave: 1);
        }
        else if (frame == FinishFrame)
        {
            _finished = Decrease(driver, toLeave: 0);
        }
        else if (_finished is { } id && _recycleShotFrame < 0)
        {
            var cell = hud.GetComponentsInChildren<CGoalItem>(true).FirstOrDefault(g => g.GameObject.ActiveSelf && g.Data?.Id.Value == id);
            if (!_checkShot && cell?.Animator?._checkmark?.GameObject.ActiveSelf == true)
            {
                driver.Shot("check");
                _checkShot = true;
            }
            else if (cell?.Animator?._rectToScaleDown?.LocalScale.X >= RecycleShotScale)
            {
                driver.Shot("recycle");
                _recycleShotFrame = frame;
                _lowTimeFrame = frame + LowTimeDelay;
            }
            else if (frame > FinishFrame + RecycleTimeout)
            {
                driver.Fail("the finished goal's cell never grew to leave");
            }
        }
        else if (frame == _lowTimeFrame)
        {
            driver.Host.Bus.Send(new Application.Signals.CLowTimeWarningStartSignal((int)LowSeconds));
        }
        else if (frame == _lowTimeFrame + TintFrames)
        {
            driver.Finish("low time tints the screen");
        }
    }

    // Lowers the first goal until <paramref name="toLeave"/> items are left and answers its kind.
    private static ETripleMatchItem Decrease(LevelHudSceneDriver driver, int toLeave)
    {
        var first = driver.Model!.Goals.Value[0];
        var goals = driver.Host.Scene.Resolve<CGoalItems>();
        for (var i = first.Count.Value; i > toLeave; i--)
            goals.DecreaseRequiredItemsCount(first.Id.Value);
        return first.Id.Value;
    }
}
