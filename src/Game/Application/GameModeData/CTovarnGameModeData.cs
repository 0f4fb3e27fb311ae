namespace Application.GameModeData;

/// <summary>The data of a visit of the renovation mode; it carries nothing but its id.</summary>
public sealed class CTovarnGameModeData : IGameModeData
{
    public EGameMode Id => EGameMode.Renovation;
}
