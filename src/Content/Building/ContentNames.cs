namespace Selk.Content.Building;

/// <summary>
/// The names of sounds, characters and expressions content is made for whose enumerations belong to game code not
/// written yet; kept here by name, in their enumerations' order, so the assets exist when that code arrives.
/// </summary>
public static class ContentNames
{
    /// <summary>The dialogue characters, None left out.</summary>
    public static readonly IReadOnlyList<string> Characters =
        ["Brenwyn", "Talise", "Corvin", "Mireth", "Dalven", "BrenwynOutfit02", "TaliseOutfit02", "BrenwynFreezing", "TaliseFreezing", "Joska", "Pellam", "Ravia", "Tobrin", "Fennick"];

    /// <summary>The facial expressions of a character.</summary>
    public static readonly IReadOnlyList<string> Expressions = ["Default", "Thinking", "Happy", "Disappointed", "Sad", "Surprised", "Angry", "Frogpond"];

    /// <summary>The triple-match level's sounds.</summary>
    public static readonly IReadOnlyList<string> TripleMatchSounds =
        ["ItemClick", "SpecialItemClick", "EventSpecialItemClick", "SpecialItemClock", "SpecialItemFlash", "BoosterUndo", "BoosterShuffle", "BoosterFreeze", "LowTime", "GameFail", "PlusOneSlot"];

    /// <summary>The goods-sort handler's sounds, None left out.</summary>
    public static readonly IReadOnlyList<string> TovarnSounds = ["DartsMultiplierAdvance", "LiveEventWin", "LiveEventLose", "RoadTripAdvance"];

    /// <summary>The episodes' global sounds, None left out.</summary>
    public static readonly IReadOnlyList<string> GlobalEpisodeSounds =
        ["AirWrench_01", "AirWrench_02", "AirWrench_03", "AirWrench_04", "AirWrench_MountWheel", "CraneLift", "Polish", "SprayPaint", "SprayPaint_Short", "CarWash", "MountPart_01", "MountPart_02", "CarShake", "Hydraulics"];

    /// <summary>The other effects, jingles and music.</summary>
    public static readonly IReadOnlyList<string> OtherSounds =
        ["ClearAll", "CrateShake", "CrateOpen", "RaceStart", "RaceWin", "MoonMissionLaunch", "Confetti", "Fireworks", "ClickPrimary", "ClickSecondary", "Typing", "JingleWin", "JingleLose", "JingleReward"];

    /// <summary>The music loops.</summary>
    public static readonly IReadOnlyList<string> Music = ["MusicMenu", "MusicTripleMatch", "MusicGoodsSort", "MusicRenovation"];

    /// <summary>The menus' panels, buttons, bars and particle textures, as sprites of the shared bundle.</summary>
    public static readonly IReadOnlyList<string> MenuSprites =
        ["Panel_Main", "Panel_Popup", "Panel_Header", "Button_Green", "Button_Blue", "Button_Red", "Button_Yellow", "Button_Close", "Bar_Background", "Bar_Fill", "Particle_Spark", "Particle_Star", "Particle_Circle", "Particle_Confetti"];
}
