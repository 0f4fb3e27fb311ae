using Application.GameModeData;
using ZelkorEngine;

namespace UI.HUD;

/// <summary>One row of the HUD factory: a game mode and the link of its HUD template.</summary>
public sealed class CGameModeHudConfig
{
    /// <summary>The mode.</summary>
    public EGameMode _id;

    /// <summary>The HUD template inside its bundle.</summary>
    public CBundleLink _template = new();

    /// <summary>The mode.</summary>
    public EGameMode Id => _id;

    /// <summary>The HUD template inside its bundle.</summary>
    public CBundleLink Template => _template;
}
