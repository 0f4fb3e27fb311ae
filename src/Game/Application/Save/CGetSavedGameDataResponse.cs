namespace Application.Save;

/// <summary>The running mode's answer: the record to write, or none.</summary>
public sealed class CGetSavedGameDataResponse<T>
    where T : IGameModeSaveData
{
    public CGetSavedGameDataResponse(CSavedGameData<T>? data)
    {
        Data = data;
    }

    public CSavedGameData<T>? Data { get; }
}
