namespace Application.Loading;

/// <summary>The screen that covers the game while a mode loads.</summary>
public interface ILoadingScreen
{
    /// <summary>True from a show until a hide has finished.</summary>
    bool IsActive { get; }

    /// <summary>Shows the screen at once, without taking its input lock.</summary>
    void ShowInstant();

    /// <summary>Takes the input lock and fades the screen in.</summary>
    ValueTask ShowAsync(CancellationToken cancellationToken);

    /// <summary>Fades the screen out, then releases the input lock.</summary>
    ValueTask HideAsync(CancellationToken cancellationToken);
}
