namespace Selk.Platform.Audio;

/// <summary>How a clip keeps its samples; every WAV clip here is decoded when loaded.</summary>
public enum AudioClipLoadType
{
    /// <summary>Decoded once when loaded.</summary>
    DecompressOnLoad = 0,

    /// <summary>Kept compressed and decoded while playing.</summary>
    CompressedInMemory = 1,

    /// <summary>Read from its file while playing.</summary>
    Streaming = 2,
}
