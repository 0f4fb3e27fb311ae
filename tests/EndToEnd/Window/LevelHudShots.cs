namespace Selk.EndToEnd.Window;

/// <summary>One run of the level HUD showcase, shared by its tests.</summary>
public sealed class LevelHudShots() : SceneStepShots("level-hud");
