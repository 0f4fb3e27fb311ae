namespace Selk.Platform.Audio;

/// <summary>A sound clip owned by an audio backend; the default value names no clip.</summary>
public readonly record struct AudioClipHandle(int Id)
{
    /// <summary>True when the handle names a clip.</summary>
    public bool IsValid => Id > 0;
}
