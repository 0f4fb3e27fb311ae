namespace ZelkorEngine;

/// <summary>Hands out cancellation tokens that end when the provider's owner resets or goes away.</summary>
public interface ICtsProvider
{
    /// <summary>The provider's current token; read it again after a reset.</summary>
    CancellationToken Token { get; }

    /// <summary>A new source linked to the current token; the caller owns it and may cancel it alone.</summary>
    CancellationTokenSource GetNewLinkedCts();
}
