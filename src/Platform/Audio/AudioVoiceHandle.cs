namespace Selk.Platform.Audio;

/// <summary>One playing instance of a clip owned by an audio backend; the default value names no voice.</summary>
public readonly record struct AudioVoiceHandle(int Id)
{
    /// <summary>True when the handle names a voice.</summary>
    public bool IsValid => Id > 0;
}
