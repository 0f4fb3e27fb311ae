namespace Selk.EndToEnd.Window;

/// <summary>One run of the in-level boosters showcase, shared by its tests.</summary>
public sealed class LevelBoostersShots() : SceneStepShots("level-boosters");
