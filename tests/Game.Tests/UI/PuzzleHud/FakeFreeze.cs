/*
 * Replaces the freeze booster's handler in HUD tests: HudLevel returns it for the handler request,
 * and the remaining time is simply what Left holds, 0 until set.
 */
using Application.GameModeData;
using ZelkorEngine;

namespace Game.Tests.UI.PuzzleHud;

/// <summary>A freeze handler whose time left the test sets.</summary>
internal sealed class FakeFreeze : IFreeZeTimeBoosterHandler
{
    public CEvent FreezeStart { get; set; } = new("start");

    public CEvent FreezeProlonged { get; set; } = new("prolonged");

    public CEvent FreezeEnd { get; set; } = new("end");

    public EGameMode CurrentGameMode => EGameMode.TripleMatch;

    public float Left { get; set; }

    public float GetRemainingDurationInSeconds() => Left;
}
