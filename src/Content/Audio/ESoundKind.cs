namespace Selk.Content.Audio;

/// <summary>The families of synthesised effects.</summary>
public enum ESoundKind
{
    Click = 0,
    Rise = 1,
    Fall = 2,
    Noise = 3,
    Burst = 4,
    Jingle = 5,
    Sad = 6,
    Tone = 7,
}
