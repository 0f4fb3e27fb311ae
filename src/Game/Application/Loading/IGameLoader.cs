namespace Application.Loading;

/// <summary>Switches the game between its modes.</summary>
public interface IGameLoader
{
    /// <summary>Loads the renovation mode; completes when it runs.</summary>
    Task LoadTovarnAsync();
}
