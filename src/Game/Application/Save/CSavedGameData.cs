namespace Application.Save;

/// <summary>The saved running level: the envelope around the mode's own record.</summary>
public sealed class CSavedGameData<T>
    where T : IGameModeSaveData
{
    /// <summary>The mode's own record.</summary>
    public T? GameModeData;
}
