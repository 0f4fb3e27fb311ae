namespace ZelkorEngine;

public partial class CUiCountdown
{
    /// <summary>Supplies a countdown's whole text, such as a localised "ends in" sentence.</summary>
    public interface ICountdownTextProvider
    {
        /// <summary>The text for <paramref name="secondsLeft"/> whole seconds left.</summary>
        string CountdownText(long secondsLeft);
    }
}
