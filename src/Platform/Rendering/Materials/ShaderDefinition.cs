namespace Selk.Platform.Rendering;

/// <summary>One named shader of the table: the program it draws with, its passes and its default draw queue.</summary>
internal sealed record ShaderDefinition(string Name, ShaderProgram Program, int PassCount, int RenderQueue);
