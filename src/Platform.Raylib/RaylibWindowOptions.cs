namespace Selk.Platform.Raylib;

/// <summary>How the window opens.</summary>
public sealed record RaylibWindowOptions
{
    /// <summary>Width in pixels; landscape by default, two thirds of the game's 1890 × 900 reference.</summary>
    public int Width { get; init; } = 1260;

    /// <summary>Height in pixels.</summary>
    public int Height { get; init; } = 600;

    /// <summary>The smallest width the user may resize to; landscape, like the default.</summary>
    public int MinimumWidth { get; init; } = 630;

    /// <summary>The smallest height the user may resize to.</summary>
    public int MinimumHeight { get; init; } = 300;

    /// <summary>Text of the title bar.</summary>
    public string Title { get; init; } = "Selk";

    /// <summary>Whether the user may resize the window.</summary>
    public bool Resizable { get; init; } = true;

    /// <summary>Whether to ask for 4× multisampling, which smooths the edges of shapes; the stored graphics settings decide it.</summary>
    public bool Multisampling { get; init; } = true;

    /// <summary>The TTF font text is drawn with; by default the one shipped beside the program.</summary>
    public string FontPath { get; init; } = Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans.ttf");

    /// <summary>Pixel height the font atlas is rendered at; larger text scales from it.</summary>
    public int FontAtlasSize { get; init; } = 72;
}
