using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Boosters;
using Application.TripleMatch.Items;
using Application.TripleMatch.States;
using Selk.Platform.Objects;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Selk.Client.Scenes;

/// <summary>
/// The in-level boosters used in turn through their buttons over the settled level (shot "settled"): the magnet carrying three goal
/// items (shot "magnet"); one item tapped into the panel and taken back by the undo's hammer (shot "hammer"); the
/// fan blowing the heap apart (shot "fan") and the heap after it (shot "heap"); then the freeze, under which the
/// countdown must read the same after 3 s of frames, which ends the run. Each step waits for the state it shows.
/// </summary>
internal sealed class LevelBoostersShow : ILevelHudShow
{
    /// <summary>Frames after the start before the magnet's button is tapped.</summary>
    public const int SettleFrames = 40;

    /// <summary>Seconds after the magnet's use at which its rig is shot: the items hang on it, lifted.</summary>
    public const float MagnetShotTime = 0.7f;

    /// <summary>Seconds after the undo at which the hammer is shot: its head is down on the item.</summary>
    public const float HammerShotTime = 0.25f;

    /// <summary>Seconds after the shuffle at which the fan is shot, spinning at full size.</summary>
    public const float FanShotTime = 0.5f;

    /// <summary>Frames after the fan has gone before the heap is shot.</summary>
    public const int HeapFrames = 90;

    /// <summary>Seconds of frames the countdown is watched under the freeze.</summary>
    public const float FreezeWatch = 3f;

    /// <summary>Frames any one step may wait for its state before the run is failed.</summary>
    public const int StepTimeout = 900;

    private readonly List<ITripleMatchItem> _magnetItems = [];
    private EStep _step;
    private int _stepFrame;
    private float _stepTime;
    private bool _subscribed;
    private ITripleMatchItem? _tapped;
    private long _startSeconds;
    private long? _freezeSeconds;

    private enum EStep
    {
        Settle,
        Magnet,
        MagnetGone,
        InPanel,
        Hammer,
        BackOnBoard,
        Fan,
        FanGone,
        Freeze,
        Frozen,
        Done,
    }

    /// <inheritdoc />
    public CUserDto Player { get; } = LevelHudSceneDriver.PlayerAt(
        LevelHudSceneDriver.Level, (EValueEntity.Magnet, 2), (EValueEntity.UndoMove, 2), (EValueEntity.Shuffle, 3), (EValueEntity.FreezeTime, 1));

    /// <inheritdoc />
    public long? SecondsShown(int frame) => null;

    /// <inheritdoc />
    public void Drive(LevelHudSceneDriver driver, int frame)
    {
        if (!_subscribed)
        {
            driver.Host.Bus.Subscribe<CUseMagnetOnItemSignal>(s => _magnetItems.Add(s.Item));
            _startSeconds = driver.Model!.TimeLeft.Value;
            _subscribed = true;
        }

        _stepTime += driver.GameObject.World.Time.DeltaTime;
        var installer = driver.Host.Installer!;
        if (frame == SettleFrames - 5)
            driver.Shot("settled");
        switch (_step)
        {
            case EStep.Settle when frame >= SettleFrames:
                Tap(driver, EValueEntity.Magnet, EStep.Magnet, frame);
                break;
            case EStep.Magnet when _stepTime >= MagnetShotTime && _magnetItems.Count > 0 && _magnetItems.TrueForAll(i => i.State is CMimicTransformState):
                Shoot(driver, "magnet", EStep.MagnetGone, frame);
                break;
            case EStep.MagnetGone when Active<CClipSetItemAnimation>(installer._itemAnimationPool.Transform) is null && !_magnetItems.Exists(installer._itemsCollection.AllItems.Contains):
                _tapped = installer._itemsCollection.AllItems.Where(i => i.State is CIdleInGameBoardState).MaxBy(i => i.Position.Y);
                if (_tapped is CTripleMatchItem selectable)
                    driver.Host.Bus.Send(new CItemClickedSignal(selectable));
                Next(EStep.InPanel, frame);
                break;
            case EStep.InPanel when _tapped?.State is CIdleInItemsPanelState:
                Tap(driver, EValueEntity.UndoMove, EStep.Hammer, frame);
                break;
            case EStep.Hammer when _stepTime >= HammerShotTime && Hammer(installer) is not null:
                Shoot(driver, "hammer", EStep.BackOnBoard, frame);
                break;
            case EStep.BackOnBoard when _tapped?.State is CIdleInGameBoardState && Hammer(installer) is null:
                Tap(driver, EValueEntity.Shuffle, EStep.Fan, frame);
                break;
            case EStep.Fan when _stepTime >= FanShotTime && Fan(installer) is not null:
                Shoot(driver, "fan", EStep.FanGone, frame);
                break;
            case EStep.FanGone when Fan(installer) is null && frame - _stepFrame >= HeapFrames:
                Shoot(driver, "heap", EStep.Freeze, frame);
                break;
            case EStep.Freeze:
                Tap(driver, EValueEntity.FreezeTime, EStep.Frozen, frame);
                break;
            case EStep.Frozen when _freezeSeconds is null:
                // Read a frame after the use, once the freeze holds the timer.
                _freezeSeconds = driver.Model!.TimeLeft.Value;
                _stepTime = 0f;
                break;
            case EStep.Frozen when _stepTime >= FreezeWatch:
                Frozen(driver, frame);
                break;
            case EStep.Done:
                return;
            default:
                if (frame - _stepFrame > StepTimeout)
                {
                    driver.Fail($"the step {_step} never came about");
                    _step = EStep.Done;
                }

                break;
        }
    }

    // The hammer's copy that strikes now, if any.
    private static GameObject? Hammer(Application.TripleMatch.CTripleMatchInstaller installer)
    {
        if (installer.GetComponentInChildren<CUndoMoveHammer>(true) is not { } hammer)
            return null;
        for (var i = 0; i < hammer.Transform.ChildCount; i++)
        {
            if (hammer.Transform.GetChild(i).GameObject is { ActiveSelf: true } copy)
                return copy;
        }

        return null;
    }

    private static CItemAnimation? Fan(Application.TripleMatch.CTripleMatchInstaller installer) =>
        Array.Find(installer._itemAnimationPool.GetComponentsInChildren<CItemAnimation>(false), a => a.GameObject.Name.StartsWith("FanRig", StringComparison.Ordinal));

    private static T? Active<T>(Transform parent)
        where T : Behaviour => parent.GameObject.GetComponentInChildren<T>(false);

    private void Tap(LevelHudSceneDriver driver, EValueEntity booster, EStep next, int frame)
    {
        if (driver.TapBooster(booster))
            Next(next, frame);
    }

    private void Shoot(LevelHudSceneDriver driver, string shot, EStep next, int frame)
    {
        driver.Shot(shot);
        Next(next, frame);
    }

    private void Next(EStep step, int frame)
    {
        _step = step;
        _stepFrame = frame;
        _stepTime = 0f;
    }

    private void Frozen(LevelHudSceneDriver driver, int frame)
    {
        var seconds = driver.Model!.TimeLeft.Value;
        _step = EStep.Done;
        if (_freezeSeconds >= _startSeconds)
            driver.Fail($"the level's timer never ran before the freeze: {_startSeconds} s at the start, {_freezeSeconds} s at the freeze");
        else if (seconds != _freezeSeconds)
            driver.Fail($"the countdown ran under the freeze: {_freezeSeconds} s at the freeze, {seconds} s {FreezeWatch} s later");
        else
            driver.Finish($"the countdown read {_freezeSeconds} s at the freeze and {seconds} s {FreezeWatch} s later (frame {frame})");
    }
}
