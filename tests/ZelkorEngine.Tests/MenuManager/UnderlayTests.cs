/*
 * Checks that the darkness behind menus holds steady while underlays are handed from one menu to
 * another. World builds menus A and B, which use the default underlay type, and N, which has none.
 * Run performs an action and samples Darkness around each frame, and Darkness combines the alphas
 * of the underlays that Shown finds below the menus' parent. The tests compare these samples and
 * the one underlay left once the frames have passed.
 */
using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.MenuManager;

/// <summary>The underlays under the top-most Alpha menu: the scene behind stays dimmed by 0.7 while they change places.</summary>
public sealed class UnderlayTests
{
    private const int A = 1;
    private const int B = 2;
    private const int N = 3;

    private static MenuWorld World() => new(
        withUnderlays: true,
        new MenuDefinition(A, "A"),
        new MenuDefinition(B, "B"),
        new MenuDefinition(N, "N", Underlay: EMenuUnderlayType.None));

    private static List<CMenuUnderlay> Shown(MenuWorld w) => [.. w.MenusParent.GetComponentsInChildren<CMenuUnderlay>()];

    private static float Darkness(MenuWorld w)
    {
        // Layers multiply the light they let through, so alphas do not simply add up: 0.35 and
        // 0.538 leave 0.65 * 0.462 = 0.3, a darkness of 0.7. With no underlay the result is 0.
        var light = 1f;
        foreach (var underlay in Shown(w))
            light *= 1f - underlay.Alpha;
        return 1f - light;
    }

    private static void Run(MenuWorld w, Action act, List<float> darkness, int frames = 30)
    {
        act();
        for (var i = 0; i < frames; i++)
        {
            // Sampled before the step, so the first value shows the state right after the action.
            // Thirty frames give 31 samples, counting the one after the loop.
            darkness.Add(Darkness(w));
            w.Life.Pump.Step();
        }

        darkness.Add(Darkness(w));
    }

    [Fact]
    public void A_second_menu_opening_and_closing_keeps_the_scene_at_0_7_darkness_at_every_step()
    {
        using var w = World();
        var first = new List<float>();
        Run(w, () => w.Manager.OpenMenu(A), first);
        var underA = Assert.Single(Shown(w));

        var during = new List<float>();
        Run(w, () => w.Manager.OpenMenu(B), during);
        var underB = Assert.Single(Shown(w));
        // Appends to the same list as the opening, so one assertion covers both changes.
        Run(w, () => w.Manager.CloseMenu(B), during);

        Assert.Equal(0f, first[0]);
        Assert.Equal(0.7f, first[^1], 5);
        Assert.All(during, d => Assert.Equal(0.7f, d, 5));
        var last = Assert.Single(Shown(w));
        Assert.Equal(0.7f, last.Alpha, 5);
        // The remaining underlay must sit directly before menu A among its siblings.
        Assert.Equal(last.Transform.GetSiblingIndex() + 1, w.Menu(A).Transform.GetSiblingIndex());
        Assert.NotSame(underA, underB);
    }

    [Fact]
    public void A_menu_without_underlay_changes_nothing_and_the_last_alpha_menu_takes_its_underlay_away()
    {
        using var w = World();
        var ignored = new List<float>();
        Run(w, () => w.Manager.OpenMenu(A), ignored);
        var underA = Assert.Single(Shown(w));

        Run(w, () => w.Manager.OpenMenu(N), ignored);
        // Alpha is copied now, so later changes to underA cannot alter what is compared at the
        // end.
        var withNone = (Assert.Single(Shown(w)), underA.Alpha);
        Run(w, () => w.Manager.CloseMenu(N), ignored);
        var afterNone = (Assert.Single(Shown(w)), underA.Alpha);
        Run(w, () => w.Manager.CloseMenu(A), ignored);

        Assert.Equal((underA, 0.7f), withNone);
        Assert.Equal((underA, 0.7f), afterNone);
        Assert.Empty(Shown(w));
    }

    [Fact]
    public void The_lower_layer_compensates_the_upper_one()
    {
        using var w = World();
        var underlay = new GameObject("u").AddComponent<Selk.Platform.UI.CanvasGroup>().GameObject.AddComponent<CMenuUnderlay>();
        underlay.Construct();

        underlay.UpdateBackgroundLayerAlpha(0.35f);

        // A layer of 0.35 lets 0.65 through, so this one has to let 0.3 / 0.65 = 0.462 through to
        // reach 0.7 together.
        Assert.Equal(0.538f, underlay.Alpha, 3);
    }
}
