using Selk.Platform.Objects;

namespace Application.Editor;

/// <summary>The developer commands of a scene; the game's editor commands implement them.</summary>
public abstract class CBaseEditorCommands : Behaviour
{
    /// <summary>Stores the player's current state as a preset.</summary>
    public abstract void SavePreset();

    /// <summary>Makes the next server answer fail with an internal error.</summary>
    public abstract void ForceInternalHitError();

    /// <summary>Loads the memory-debugging view.</summary>
    public abstract void LoadMemoryDebug();
}
