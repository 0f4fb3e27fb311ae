namespace Selk.Platform.Rendering;

/// <summary>
/// One named shader of the table: the program it draws with, its passes, its default draw queue, and whether
/// "_EffectAmount" greys it (the UI effect shader).
/// </summary>
internal sealed record ShaderDefinition(string Name, ShaderProgram Program, int PassCount, int RenderQueue, bool GreysByEffectAmount = false);
