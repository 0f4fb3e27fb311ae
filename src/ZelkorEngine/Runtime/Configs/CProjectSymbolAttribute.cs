namespace ZelkorEngine;

/// <summary>Ties a class or interface to a project symbol.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface)]
public sealed class CProjectSymbolAttribute : Attribute
{
    /// <summary>Creates the attribute.</summary>
    public CProjectSymbolAttribute(string projectSymbol) => ProjectSymbol = projectSymbol;

    /// <summary>The symbol.</summary>
    public string ProjectSymbol { get; }
}
