/*
 * Identifies jingles by explicit numbers, matched between the authored entries and the sound
 * PlaySound is given.
 */
namespace Application.Audio;

public sealed partial class CTovarnAudioHandler
{
    /// <summary>The jingles the handler plays.</summary>
    public enum ETovarnSound
    {
        None = 0,
        DartsMultiplierAdvance = 1,
        LiveEventWin = 2,
        LiveEventLose = 3,
        RoadTripAdvance = 4,
    }
}
