namespace Selk.Platform.Raylib;

/// <summary>How the window opens.</summary>
public sealed record RaylibWindowOptions
{
    /// <summary>Width in pixels; portrait like a phone by default.</summary>
    public int Width { get; init; } = 540;

    /// <summary>Height in pixels.</summary>
    public int Height { get; init; } = 960;

    /// <summary>Text of the title bar.</summary>
    public string Title { get; init; } = "Selk";

    /// <summary>Whether the user may resize the window.</summary>
    public bool Resizable { get; init; } = true;

    /// <summary>Whether to ask for 4× multisampling, which smooths the edges of shapes.</summary>
    public bool Multisampling { get; init; } = true;

    /// <summary>The TTF font text is drawn with; by default the one shipped beside the program.</summary>
    public string FontPath { get; init; } = Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans.ttf");

    /// <summary>Pixel height the font atlas is rendered at; larger text scales from it.</summary>
    public int FontAtlasSize { get; init; } = 72;
}
