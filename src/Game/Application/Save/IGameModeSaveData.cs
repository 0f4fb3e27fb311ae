namespace Application.Save;

/// <summary>The base of a puzzle mode's own record in the saved-level file.</summary>
public abstract class IGameModeSaveData
{
}
