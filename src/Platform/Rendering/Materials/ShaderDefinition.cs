namespace Selk.Platform.Rendering;

/// <summary>
/// One named shader of the table: the program it draws with, its passes, its default draw queue, and whether
/// "_EffectAmount" greys it (the UI effect shader). <see cref="PassPrograms"/> gives the program of each pass of a
/// shader whose passes differ; without it every pass draws with <see cref="Program"/>.
/// </summary>
internal sealed record ShaderDefinition(string Name, ShaderProgram Program, int PassCount, int RenderQueue, bool GreysByEffectAmount = false, ShaderProgram[]? PassPrograms = null);
