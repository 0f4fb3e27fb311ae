namespace Application.Save;

/// <summary>Asks the running mode's save-data provider for the record to write.</summary>
public sealed class CGetSavedGameDataRequest
{
}
