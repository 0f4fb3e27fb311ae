using UI.Menus;

namespace Game.Tests.Menus.Bases;

/// <summary>A level-info menu whose play button starts the level (keeping the pre-boosters) and closes it.</summary>
public sealed class LevelInfoMenu : CLevelInfoMenuBase<LevelInfoMenu>
{
    public int Titles { get; private set; }

    public override int Id => (int)EMenuId.LevelInfoTovarn;

    public void StartLevel()
    {
        DeactivateBoostersOnClose = false;
        CloseThisMenu();
    }

    protected override void SetTitle() => Titles++;
}
