/*
 * Drives the live-event banner through one show and hide, reading its look in between, and checks
 * that the comment config answers a key just for a listed tier and count. The two tests share no
 * state; the banner one needs a world over a pump before it creates objects.
 */
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using UI.StorageWars;

namespace Game.Tests.UI.Banners;

/// <summary>The live-event banner's two looks and the storage-wars comment lookup.</summary>
public sealed class BannerAndCommentsTests
{
    [Theory]
    [InlineData(false, false, true, 0)]
    [InlineData(true, true, false, 1)]
    public void Show_picks_the_look_by_the_data_and_repaints_only_with_data(bool data, bool activeLook, bool inactiveLook, int repaints)
    {
        var pump = new TestFramePump();
        var world = new World(pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var root = new GameObject("banner");
        var banner = root.AddComponent<TestBanner>();
        banner.Active = new GameObject("active");
        banner.Inactive = new GameObject("inactive");
        banner.Data = data;
        // The root starts inactive, so the true expected after Show proves that Show itself
        // switched it on.
        root.SetActive(false);

        banner.Show();
        var shown = (root.ActiveSelf, banner.Active.ActiveSelf, banner.Inactive.ActiveSelf, banner.Repaints);
        banner.Hide();

        Assert.Equal((true, activeLook, inactiveLook, repaints), shown);
        Assert.False(root.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 5, "first.five")]
    [InlineData(0, 10, "first.ten")]
    [InlineData(1, 5, "second.five")]
    [InlineData(0, 7, null)]
    [InlineData(2, 5, null)]
    [InlineData(-1, 5, null)]
    public void A_comment_needs_an_existing_tier_and_an_exact_count(int tier, int collected, string? key)
    {
        // Count 5 stands twice in the first tier, and the expected "first.five" shows that the
        // earlier entry wins. Count 7, tier 2 and tier -1 give null, not "intro".
        var config = new CStorageWarsCommentsConfig
        {
            InitialTextLangKey = "intro",
            Tiers =
            [
                new([new(5, "first.five"), new(10, "first.ten"), new(5, "first.duplicate")]),
                new([new(5, "second.five")]),
            ],
        };

        Assert.Equal(key, config.GetComment(tier, collected));
    }
}
