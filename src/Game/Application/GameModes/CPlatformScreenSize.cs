using Selk.Platform.UI;

namespace Application.GameModes;

/// <summary>The size of the platform's screen.</summary>
public sealed class CPlatformScreenSize : IScreenSizeProvider
{
    /// <inheritdoc />
    public int Width => Screen.Width;

    /// <inheritdoc />
    public int Height => Screen.Height;
}
