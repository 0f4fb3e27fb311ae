namespace Application.GameModes;

/// <summary>The screen's size in pixels.</summary>
public interface IScreenSizeProvider
{
    int Width { get; }

    int Height { get; }
}
