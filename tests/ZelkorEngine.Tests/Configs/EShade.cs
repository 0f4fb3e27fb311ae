/*
 * Keys the test configs: BadgeConfig answers Red and EmptyConfig Blue.
 */
namespace ZelkorEngine.Tests.Configs;

public enum EShade
{
    Red,
    Green,
    Blue,
}
