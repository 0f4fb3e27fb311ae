namespace ServiceEngine.NativeRateUs;

/// <summary>The store's own rating dialog.</summary>
public interface INativeRateUs
{
    /// <summary>Shows the store's rating dialog; whether the player rated is not reported.</summary>
    Task ShowAsync();
}
