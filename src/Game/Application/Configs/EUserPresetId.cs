namespace Application.Configs;

/// <summary>Named presets of a player's state that a debug connect can ask the server for; its name is sent.</summary>
public enum EUserPresetId
{
    None = 0,
}
