namespace ZelkorEngine.Tests.Configs;

/// <summary>A config of another type, keyed by the same enumeration.</summary>
public sealed class BadgeConfig : CResourceConfigBase<EShade>
{
    public override EShade Id => EShade.Red;
}
