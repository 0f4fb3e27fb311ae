using Application.GameModeData;

namespace Application.GameModes;

/// <summary>Knows which mode is current and holds its data.</summary>
public interface IGameModeManager
{
    /// <summary>The current mode's data; a <see cref="CNullGameMode"/> until the first mode has loaded.</summary>
    IGameModeData CurrentGameModeData { get; }

    /// <summary>The current data as <typeparamref name="T"/>; an <see cref="InvalidCastException"/> when it is another kind.</summary>
    T GetGameModeData<T>()
        where T : IGameModeData;
}
