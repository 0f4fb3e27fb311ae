using Application.Signals;
using Application.TripleMatch.Items;
using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.TripleMatch;
using ZelkorEngine;

namespace Selk.Bench.UI.PuzzleHud;

/// <summary>
/// The puzzle HUD's frame work: a frame in which nothing changes (the warning tint's freeze check during a steady
/// freeze, the countdown and a goal's count set to what they show), and one goal change (its pulse and its
/// particle step).
/// </summary>
[MemoryDiagnoser]
public class PuzzleHudFrameBenchmark
{
    private readonly TestFramePump _pump = new();
    private readonly CBindableLong _timeLeft = new() { Value = 75 };
    private readonly CGoalItemData _goal = new(ServerData.Items.ETripleMatchItem.OvenPurple, 9);
    private CGoalItemAnimatorBinder _animator = null!;
    private int _count = 9;

    [GlobalSetup]
    public void Setup()
    {
        new World(_pump.Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
        var bus = new CRootEventBus();
        var freeze = new Game.Tests.UI.PuzzleHud.FakeFreeze { Left = 10f };
        bus.AddTaskHandler<Application.GameModeData.CGetFreezeTimeBoosterHandlerRequest, Application.GameModeData.IFreeZeTimeBoosterHandler>(_ => freeze);

        var tint = new GameObject("Tint", withRectTransform: true);
        tint.AddComponent<Image>();
        var image = tint.AddComponent<CUiComponentImage>();
        image.Construct();
        var pain = tint.AddComponent<CUiPainHud>();
        pain._image = image;
        pain.Inject(bus);
        pain.Initialize();

        var clock = new GameObject("Clock", withRectTransform: true);
        clock.AddComponent<UiText>();
        var text = clock.AddComponent<CUiComponentText>();
        text.Construct();
        new CBinderLongToTime { _text = text }.BindTo(_timeLeft);

        var cell = new GameObject("Goal", withRectTransform: true);
        var particles = cell.AddComponent<CGoalItemParticleHandler>();
        _animator = new CGoalItemAnimatorBinder { _rectToScaleDown = (RectTransform)cell.Transform, _particleHandler = particles };
        _animator.BindTo(_goal.Count);

        bus.Send(new CGameModeActivatedSignal(new BenchPuzzleMode()));
        freeze.FreezeStart.Invoke();
        _pump.Step(60);
    }

    /// <summary>A frame with every value as shown: no allocation.</summary>
    [Benchmark]
    public void UnchangedFrame()
    {
        _timeLeft.Value = 75;
        _goal.Count.Value = 9;
        _pump.Step();
    }

    /// <summary>One goal change: the pulse restarts and a particle step waits for the next frame.</summary>
    [Benchmark]
    public void GoalChange()
    {
        _count = _count == 9 ? 8 : 9;
        _animator.SetValue(_count);
    }
}
