/*
 * Tests the tab strip with three button and panel pairs built by hand, and the placeholder that
 * registers itself as a landing point for currency particles. The constructor calls Construct and
 * Initialize itself, first on each button and then on the tabs, as no frames are stepped here.
 * Tests switch tabs by click or by index and read the result from SelectedTabIndex and from Shown,
 * which turns the panels' active flags into a short string. The particle test uses none of the
 * tabs.
 */
using Application.Signals;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using UI.Rewards;
using UI.Tabs;
using ZelkorEngine;

namespace Game.Tests.UI.Tabs;

/// <summary>Tabs (one panel or none shown, remembered across disable) and the particle placeholder.</summary>
public sealed class TabsTests
{
    private readonly CTabs _tabs;
    /// <summary>
    /// Kept in tab order, so an index here is also the tab's index; Visual is null for the middle
    /// tab.
    /// </summary>
    private readonly List<(CTabButton Button, RecordingTabContent Content, GameObject? Visual)> _parts = [];

    public TabsTests()
    {
        // Gives the new game objects a world to live in; the pump is not kept because nothing here
        // depends on time.
        var world = new World(new TestFramePump().Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var root = new GameObject("Tabs", withRectTransform: true);
        _tabs = root.AddComponent<CTabs>();
        for (var i = 0; i < 3; i++)
        {
            var buttonObject = new GameObject("Button" + i, withRectTransform: true);
            buttonObject.Transform.SetParent(root.Transform, false);
            buttonObject.AddComponent<CUiButton>();
            var button = buttonObject.AddComponent<CTabButton>();
            GameObject? visual = null;
            // The middle button gets no selected visual, so switching to and from it also covers
            // the case where there is none.
            if (i != 1)
            {
                visual = new GameObject("Selected" + i);
                button.SelectedVisual = visual;
            }

            var contentObject = new GameObject("Content" + i, withRectTransform: true);
            contentObject.Transform.SetParent(root.Transform, false);
            _parts.Add((button, contentObject.AddComponent<RecordingTabContent>(), visual));
            button.Construct();
            button.Initialize();
        }

        // Tabs must be assigned before Initialize, which starts with no tab selected and all the
        // panels hidden.
        _tabs.Tabs = [.. _parts.Select(p => new STabWithButton(p.Button, p.Content))];
        _tabs.Initialize();
    }

    /// <summary>
    /// One digit per panel, with 1 for active: "010" means that only the second is shown.
    /// </summary>
    private string Shown => string.Concat(_parts.Select(p => p.Content.GameObject.ActiveSelf ? '1' : '0'));

    [Fact]
    public void Tabs_start_hidden_a_click_shows_one_and_disable_then_enable_brings_it_back()
    {
        var start = (_tabs.SelectedTabIndex, Shown);
        // Goes through the button's pointer event and not SwitchTab, so the link from click to tab
        // is tested too.
        _parts[1].Button.GetComponent<CUiButton>()!.OnPointerClick(new Selk.Platform.UI.PointerEventData(null!));
        var clicked = (_tabs.SelectedTabIndex, Shown);
        _tabs.SwitchTab(2);
        // Read before Disable, while tab 2 is selected. The expected null in the middle stands for
        // the missing visual, not for an inactive one.
        var visuals = _parts.Select(p => p.Visual?.ActiveSelf).ToArray();
        // Disabling hides the panels but keeps index 2, and that is what lets Enable show the same
        // panel again.
        _tabs.Disable();
        var disabled = (_tabs.SelectedTabIndex, Shown);
        _tabs.Enable();

        Assert.Equal((-1, "000"), start);
        Assert.Equal((1, "010"), clicked);
        Assert.Equal(new bool?[] { false, null, true }, visuals);
        Assert.Equal((2, "000"), disabled);
        Assert.Equal((2, "001"), (_tabs.SelectedTabIndex, Shown));
    }

    [Fact]
    public void Switching_to_the_current_tab_shows_its_panel_again()
    {
        _tabs.SwitchTab(0);
        // The repeat must reach the panel's Show again, so the count is 2 and not 1, and the panel
        // stays visible.
        _tabs.SwitchTab(0);

        Assert.Equal(2, _parts[0].Content.Shows);
        Assert.Equal("100", Shown);
    }

    [Fact]
    public void A_placeholder_becomes_its_modules_landing_point_and_fails_without_a_module()
    {
        var manager = new CCurrencyParticlesManager();
        // Only this module is added, so the placeholder for VisualCurrency below has nothing to
        // attach to.
        manager.AddModule(EParticleEntity.HardCurrency);
        var placeholder = new GameObject("Placeholder", withRectTransform: true).AddComponent<CPlaceholderParticleTarget>();
        placeholder.Inject(manager);
        placeholder.Id = EParticleEntity.HardCurrency;
        placeholder.Initialize();
        var missing = new GameObject("Missing", withRectTransform: true).AddComponent<CPlaceholderParticleTarget>();
        missing.Inject(manager);
        missing.Id = EParticleEntity.VisualCurrency;

        // The module is looked up in Initialize; Inject and setting the Id pass without an error.
        var error = Assert.Throws<InvalidOperationException>(missing.Initialize);

        Assert.Same(placeholder, manager.GetDefaultTarget(EParticleEntity.HardCurrency));
        Assert.Same(placeholder.Transform, placeholder.ParticleTarget);
        Assert.Equal("Module for particles VisualCurrency not found", error.Message);
    }
}
