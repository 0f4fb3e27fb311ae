using Application.GameModeData;
using ZelkorEngine;

namespace Selk.Bench.UI.PuzzleHud;

/// <summary>A freeze with ten seconds left that never runs out.</summary>
internal sealed class BenchFreeze : IFreeZeTimeBoosterHandler
{
    public CEvent FreezeStart { get; set; } = new("start");

    public CEvent FreezeProlonged { get; set; } = new("prolonged");

    public CEvent FreezeEnd { get; set; } = new("end");

    public EGameMode CurrentGameMode => EGameMode.TripleMatch;

    public float GetRemainingDurationInSeconds() => 10f;
}
