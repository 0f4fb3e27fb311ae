namespace Application.Signals;

/// <summary>Task request: scroll the moon-mission menu back to the current line.</summary>
public sealed class CMoonMissionScrollCommand
{
}
