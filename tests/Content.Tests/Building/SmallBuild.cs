using Selk.Content.Building;

namespace Selk.Content.Tests.Building;

/// <summary>One small build shared by the tests of a run: a few items of each set.</summary>
public static class SmallBuild
{
    /// <summary>The items it covers: DiceWhite, BaseballBatBeigeWhite, BearingGrey, DartBoardAll.</summary>
    public static readonly ContentBuildOptions Options = new() { TripleMatchItems = new HashSet<int> { 1, 6, 7, 10 } };

    private static readonly Lazy<ContentBuild> Shared = new(() => ContentBuilder.Build(Options));

    /// <summary>The build.</summary>
    public static ContentBuild Build => Shared.Value;
}
