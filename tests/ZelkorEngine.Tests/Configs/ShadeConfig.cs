/*
 * Gives the config tests a small config whose id the caller picks.
 */
namespace ZelkorEngine.Tests.Configs;

public sealed class ShadeConfig : CResourceConfigBase<EShade>
{
    public EShade _id;

    public override EShade Id => _id;

    public static ShadeConfig Of(EShade id) => new() { _id = id, Name = id.ToString() };
}
