namespace ZelkorEngine.Tests.Configs;

/// <summary>A config type with no group in the database.</summary>
public sealed class EmptyConfig : CResourceConfigBase<EShade>
{
    public override EShade Id => EShade.Blue;
}
