namespace ServiceEngine.NativeRateUs;

/// <summary>Where the store's review prompt is not used: showing it completes at once.</summary>
public sealed class CAppleNativeRateUs : INativeRateUs
{
    /// <inheritdoc />
    public Task ShowAsync() => Task.CompletedTask;
}
