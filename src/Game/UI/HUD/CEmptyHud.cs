namespace UI.HUD;

/// <summary>The HUD of a mode that shows nothing of its own.</summary>
public sealed class CEmptyHud : CGameModeHudBase
{
}
