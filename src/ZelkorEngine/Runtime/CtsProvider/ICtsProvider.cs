namespace ZelkorEngine;

/// <summary>Hands out cancellation tokens tied to a lifetime: the game until its next reset, or a game mode.</summary>
public interface ICtsProvider
{
    /// <summary>The current token; read it again after a reset.</summary>
    CancellationToken Token { get; }

    /// <summary>A new source linked to the current token, owned and cancellable by the caller.</summary>
    CancellationTokenSource GetNewLinkedCts();
}
