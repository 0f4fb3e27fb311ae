namespace ServerData.Hits;

/// <summary>Debug: saves the player's state as a preset.</summary>
public sealed class CSavePresetRequest : CCommTokenBasedRequest
{
    public string? PresetName { get; init; }

    public CSavePresetRequest()
        : base(EHit.SavePresetRequest)
    {
    }

    public CSavePresetRequest(string? presetName)
        : this()
    {
        PresetName = presetName;
    }
}
