namespace Application.Input;

/// <summary>The layers of input locks; a higher layer overrules every lower one.</summary>
public enum EInputLockLayer
{
    Default = 0,
    Menu = 1,
    Dialog = 2,
    Shop = 3,
    ProfileConflict = 4,
    Tutorial = 5,
    TutorialArrow = 6,
    SkipIcon = 7,
    FullscreenOverlay = 8,
    MenuOverMenu = 9,
    Error = 10,
    CrateInfo = 11,
}
