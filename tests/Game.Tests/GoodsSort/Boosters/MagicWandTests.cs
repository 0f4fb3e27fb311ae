/*
 * Tests the magic wand booster in two ways. Target choice and validity run on model shelves
 * through a handler built by Wand, with no scene. A whole use runs in a booster scene, where a
 * click signal starts the wand and Step moves it along its timeline while particles, item counts
 * and outcomes are checked. The remaining tests cover the reuse of pooled particles and the fading
 * of a single line.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;
using Application.Signals;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ServerData.Configs.CoreGame;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.GoodsSort.Boosters;

public sealed class MagicWandTests
{
    private const EGoodsSortItemId N = EGoodsSortItemId.None;

    /// <summary>
    /// Four of the five dependencies are null, so the handler serves only for GetTargetShelves and
    /// IsValid, which work from the shelf items provider.
    /// </summary>
    private static CMagicWandBoosterHandler Wand(params ModelShelf[] shelves)
    {
        var active = new CActiveShelves(new CGoodsSortItemTypeProvider(), new CRootEventBus());
        active.AddSpawnedShelves(shelves);
        var wand = new CMagicWandBoosterHandler();
        wand.Inject(null!, new CShelfItemsProvider(new CGoodsSortItemTypeProvider(), active), null!, null!, null!);
        return wand;
    }

    [Fact]
    public void The_targets_are_three_items_of_each_of_the_three_most_numerous_ids_with_three_within_reach()
    {
        // Id 4 occurs nine times, 9 six times, and 2 and 5 three times each, while 1 has only two.
        // Three groups are allowed, and the tie for the last place must go to 2.
        var wand = Wand(
            ModelShelf.Common(4, 4, 4, 4, 4, 4), ModelShelf.Common(2, 9, 9, 4, 4, 4), ModelShelf.Common(9, 9, 9, 9, 2, 2), ModelShelf.Common(5, 5, 5, 1, 1, 0));

        var groups = wand.GetTargetShelves();

        // Single after Distinct also fails the test if a group mixes ids.
        Assert.Equal([EGoodsSortItemId._4, EGoodsSortItemId._9, EGoodsSortItemId._2], groups.Select(g => g.Select(r => r.ItemIdToRemove).Distinct().Single()));
        Assert.All(groups, g => Assert.Equal(3, g.Sum(r => r.ItemGuids.Length)));
    }

    public static TheoryData<string, bool, bool> ValidityCases => new()
    {
        // board, can be valid, can be refused
        { "the only id with three is the only front id", false, true },
        { "front ids 3 and 8, target 3 only", true, true },
        { "no id has three within reach", false, true },
        { "two target ids, one front id", true, false },
    };

    /// <summary>
    /// A drawn front id is of use only if some target item has a different id. With targets of id 3
    /// alone, drawing 3 is refused and drawing 8 is accepted. Items on a locked shelf are out of
    /// reach, so two open 3s and a locked one make no target. In the last board 3 is the only front
    /// id, but the groups of 1 and 4 would still change.
    /// </summary>
    [Theory]
    [MemberData(nameof(ValidityCases))]
    public void The_wand_is_usable_only_when_the_drawn_id_changes_a_target_item(string board, bool canBeValid, bool canBeRefused)
    {
        var wand = board switch
        {
            "the only id with three is the only front id" => Wand(ModelShelf.Common(3, 3, 0, 1, 2, 0), ModelShelf.Common(3, 0, 0, 1, 2, 0)),
            "front ids 3 and 8, target 3 only" => Wand(ModelShelf.Common(3, 8, 3, 1, 2, 4), ModelShelf.Common(3, 8, 0, 1, 2, 5)),
            "no id has three within reach" => Wand(ModelShelf.Common(3, 8, 3, 1, 2, 4), ModelShelf.Locked(3, 8, 1)),
            _ => Wand(ModelShelf.Common(3, 3, 0, 1, 1, 1), ModelShelf.Common(3, 0, 0, 4, 4, 4)),
        };

        // Each read of IsValid may draw another id, so the answers of 40 reads are gathered in a
        // set. With even odds between two ids, the chance of missing one answer is negligible.
        var answers = Enumerable.Range(0, 40).Select(_ => wand.IsValid).ToHashSet();

        Assert.Equal(canBeValid, answers.Contains(true));
        Assert.Equal(canBeRefused, answers.Contains(false));
    }

    /// <summary>
    /// Only id 3 occurs three times, so it is the sole target, and 8 is the only other front id.
    /// Turning the 3s into 8s makes the first shelf's front row 8, 8, 8, which is why a merge
    /// follows.
    /// </summary>
    private static BoosterScene ThreesAndEights() => new(GoodsSortBoardScene.LevelOf(
        [EGoodsSortItemId._3, EGoodsSortItemId._8, EGoodsSortItemId._3, EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._4],
        [EGoodsSortItemId._3, EGoodsSortItemId._8, N, EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._5]));

    private static int Count(BoosterScene scene, EGoodsSortItemId id) =>
        scene.Board.Shelves.SpawnedShelves.Sum(s => s.VirtualShelf.GetAllItems().GetValueOrDefault(id));

    [Fact]
    public void A_use_turns_the_items_into_the_id_its_check_drew_with_lines_and_flashes_on_the_wand_timeline()
    {
        var scene = ThreesAndEights();
        var particles = scene.Resolve<CMagicWandParticleProvider>();
        // A click is refused when its check draws 3, so clicks are repeated until one is accepted.
        // Refused ones leave no outcome, and exactly one use is expected.
        for (var i = 0; i < 40 && !scene.Outcomes.Contains("use MagicWand"); i++)
        {
            scene.Bus.Send(new CBoosterValidClickSignal(EValueEntity.MagicWand, false));
        }

        Assert.Equal(["use MagicWand"], scene.Outcomes);
        var wand = scene.Resolve<CMagicWandAnimationProvider>().GetComponentsInChildren<CMagicWandAnimation>().Single();
        Assert.Equal(CMagicWandBoosterHandler.WandPosition, wand.Transform.Position);
        // The steps straddle the switches on the timeline: nothing shows at 0.95 s, flashes and
        // lines do at 1.05 s, the items are still unchanged at 1.95 s, and the after-flashes have
        // taken over at 2.05 s.
        scene.Step(0.95f);
        Assert.Equal((0, 0, 0), particles.Shown);
        scene.Step(0.1f);
        Assert.Equal((3, 0, 3), particles.Shown);
        var lines = particles.GetComponentsInChildren<LineRenderer>().Where(l => l.GameObject.ActiveSelf).ToList();
        // The lines must share one starting point, whichever item each leads to.
        Assert.Single(lines.Select(l => l.GetPosition(0)).Distinct());
        scene.Step(0.9f);
        Assert.Equal(3, Count(scene, EGoodsSortItemId._3));
        scene.Step(0.1f);
        Assert.Equal((0, 3, 0), particles.Shown);
        scene.Step(1.5f);

        Assert.Equal(0, Count(scene, EGoodsSortItemId._3));
        Assert.Equal(["use MagicWand", "shelfMerged", "check"], scene.Outcomes);
        scene.Step(0.5f);
        Assert.Equal((3, 3, 3), particles.Pooled);
        Assert.False(EngineObject.IsAlive(wand.GameObject));
    }

    [Fact]
    public void The_pools_give_back_the_same_objects_on_a_second_use()
    {
        var scene = ThreesAndEights();
        var particles = scene.Resolve<CMagicWandParticleProvider>();
        // Takes nine objects of each kind and gives them all back. The after-flashes are returned
        // by a task, so a short step follows to let it finish.
        List<GameObject> Use()
        {
            var made = Enumerable.Range(0, 9).SelectMany(i => new[]
            {
                particles.GetItemFlashParticle(new Vector3(i, 0f, 0f)),
                particles.GetItemAfterFlashParticle(new Vector3(i, 0f, 0f)),
                particles.GetItemLineRenderer(Vector3.Zero, new Vector3(i, 1f, 0f)).GameObject,
            }).ToList();
            particles.CleanUpFlashParticles();
            particles.CleanupLineRenderersParticles();
            _ = particles.CleanupFlashAfterParticles(0f, CancellationToken.None);
            scene.Step(0.05f);
            return made;
        }

        var first = Use();
        var children = particles.Transform.ChildCount;
        var second = Use();

        // Compared as sets, because the pools may hand the objects out in another order. The
        // unchanged child count shows that the second use created nothing.
        Assert.Equal(first.ToHashSet(), second.ToHashSet());
        Assert.Equal(children, particles.Transform.ChildCount);
        Assert.Equal((9, 9, 9), particles.Pooled);
        Assert.All(second, o => Assert.False(o.ActiveSelf));
    }

    [Fact]
    public void A_line_fades_by_its_last_alpha_key_frame_by_frame_and_never_sets_the_end_value()
    {
        var scene = new BoosterScene(GoodsSortBoardScene.LevelOf([EGoodsSortItemId._1, EGoodsSortItemId._2, N]), activate: false);
        var wand = scene.Resolve<CMagicWandBoosterHandler>();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        var gradient = new Gradient();
        // The first key gets 0.3, a value that would reveal it if the fade touched more than the
        // last key.
        gradient.SetKeys([new GradientColorKey(Color.White, 0f)], [new GradientAlphaKey(0.3f, 0f), new GradientAlphaKey(1f, 1f)]);
        line.ColorGradient = gradient;
        var alphas = new List<float>();

        var fade = wand.BlendLineRendererKeys(line, true, 0.2f, CancellationToken.None);
        for (var i = 0; i < 20 && !fade.IsCompleted; i++)
        {
            // Sampled before each step, so the first entry is the value that the call set before
            // any frame passed.
            alphas.Add(line.ColorGradient.AlphaKeys[^1].Alpha);
            scene.Board.Pump.Step();
        }

        Assert.True(fade.IsCompletedSuccessfully);
        Assert.Equal(0.3f, line.ColorGradient.AlphaKeys[0].Alpha);
        // Frames of 1/60 s: the values k/12 for the times k/60 below 0.2 s.
        Assert.Equal(12, alphas.Count);
        Assert.All(alphas.Select((a, k) => (a, k)), p => Assert.Equal(p.k / 12f, p.a, 3));
        // The write for 12/12 would fall at 0.2 s, when the fade is already over, so the last key
        // stays at 11/12, about 0.917.
        Assert.Equal(11f / 12f, line.ColorGradient.AlphaKeys[^1].Alpha, 3);
    }
}
