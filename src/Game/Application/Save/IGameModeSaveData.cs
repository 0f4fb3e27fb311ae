namespace Application.Save;

/// <summary>The empty base of the two puzzle modes' saved records.</summary>
public abstract class IGameModeSaveData
{
}
