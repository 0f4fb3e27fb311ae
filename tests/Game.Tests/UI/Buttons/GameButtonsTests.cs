/*
 * Checks the restore-episode button, the next-level button, the press parts and the reward sounds
 * by building each from bare game objects and reading its visible state. The button tests first
 * shape the fixture user's JSON and build the player from it, then assemble the button, because
 * its dependencies come from the harness. After that they drive it with bus signals or pointer
 * clicks. The harness bus carries signals both ways, and the pump's clock moves just when a test
 * steps it, so timings are exact.
 */
using System.Numerics;
using Application.BaseConfigs;
using Application.Configs;
using Application.GameModeData;
using Application.Signals;
using Application.User;
using Game.Tests.Audio;
using Game.Tests.RelevantCurrencies;
using Game.Tests.User;
using Newtonsoft.Json.Linq;
using Selk.Platform.Audio;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.Hits;
using UI.Buttons;
using UI.Menus;
using UI.Signals;
using UI.Tutorial;
using ZelkorEngine;

namespace Game.Tests.UI.Buttons;

/// <summary>The restore-episode and level buttons over a built player, the press parts and the UI sounds' cooldowns.</summary>
public sealed class GameButtonsTests
{
    /// <summary>
    /// Created before the constructor body runs, which builds the world over this pump's loop.
    /// RecordingClip reads the same clock.
    /// </summary>
    private readonly TestFramePump _pump = new(0.1f);
    private readonly UserHarness _harness = new();
    private readonly FixedModeManager _modes = new();

    /// <summary>
    /// The blank scene must be loaded before a test creates game objects, and the single step lets
    /// that first frame pass before anything is measured.
    /// </summary>
    public GameButtonsTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
    }

    /// <summary>
    /// Edits the fixture user's JSON in place, before the player is built from it. Just the episode
    /// whose Id equals the active one gets a new task list; if none matches, no list changes.
    /// Passing no ids empties that list, and a null tutorial leaves the completed tutorials as they
    /// were.
    /// </summary>
    private static void Episodes(JObject user, int active, int? tutorial, params int[] completedOfActive)
    {
        var episodes = user["Episodes"]!;
        episodes["ActiveCoreGameEpisode"] = active;
        foreach (var episode in (JArray)episodes["CompletedEpisodes"]!)
        {
            // The list is replaced, not extended, so tasks already completed in the fixture do not
            // leak into a case. The $type entry is Newtonsoft.Json's way of naming the class to
            // create.
            if ((int)episode["Id"]! == active)
                episode["CompletedTasks"] = new JArray(completedOfActive.Select(id => new JObject { ["$type"] = "ServerData.Dto.CCompletedEpisodeTaskDto, ZelkorGames.Selk.ServerData", ["Id"] = id }));
        }

        if (tutorial is { } type)
            ((JArray)user["Progress"]!["CompletedTutorials"]!).Add(new JObject { ["TutorialType"] = type, ["CompletionsCount"] = 1 });
    }

    /// <summary>
    /// Assembles the button on one object, with the arrow and the customer as its children. Call it
    /// after the harness has built the player, since the dependencies are resolved from there.
    /// Serialized fields and injected services are set before Construct and Initialize, which may
    /// already use them.
    /// </summary>
    private (CRestoreCarButton Button, CUiBouncingArrow Arrow, GameObject Customer, CUiComponentImage Plain) RestoreButton(CDebugConfig? debug = null)
    {
        var root = new GameObject("Restore", withRectTransform: true);
        root.AddComponent<Image>();
        var plain = root.AddComponent<CUiComponentImage>();
        plain.Construct();
        root.AddComponent<CUiButton>().Construct();
        var arrowObject = new GameObject("Arrow", withRectTransform: true);
        arrowObject.Transform.SetParent(root.Transform, false);
        var arrow = arrowObject.AddComponent<CUiBouncingArrow>();
        // The arrow starts hidden, so a test that finds it active knows the button turned it on.
        arrowObject.SetActive(false);
        var customer = new GameObject("Customer", withRectTransform: true);
        customer.Transform.SetParent(root.Transform, false);
        var button = root.AddComponent<CRestoreCarButton>();
        button._defaultImage = plain;
        button._characterVisual = customer;
        button.Inject(
            new CGlobalVariablesHandler(_harness.Provider, _harness.Container.Resolve<Application.ServerHitter.CHitBuilder>()),
            new CResourceConfigs(),
            _modes,
            _harness.Container.Resolve<CEpisodeConfigs>(),
            _harness.Provider,
            new GameObject("Menus").AddComponent<CMenuManager>(),
            debug ?? new CDebugConfig(),
            _harness.Bus);
        button.Construct();
        button.Initialize();
        return (button, arrow, customer, plain);
    }

    /// <summary>
    /// The second and third rows differ just in the skipped tutorials, which isolates that setting
    /// as the reason the arrow goes away. The first and last differ just in one completed task,
    /// which removes both the arrow and the customer.
    /// </summary>
    public static TheoryData<string, int, int?, int[], ESkipTutorial, bool, bool> Hints => new()
    {
        // case, active episode, completed tutorial, completed tasks of the active episode, skipped tutorials -> arrow, customer
        { "after the episodes-menu tutorial, nothing done yet", 2, 13, [], ESkipTutorial.None, true, true },
        { "on the first episode with Eat and Doors open", 1, null, [3, 33, 4], ESkipTutorial.None, true, false },
        { "the same with tutorials skipped", 1, null, [3, 33, 4], ESkipTutorial.Renovation, false, false },
        { "an episode under way", 2, 13, [3], ESkipTutorial.None, false, false },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void The_restore_button_points_its_arrow_and_shows_the_customer_as_the_player_stands(
        string name, int active, int? tutorial, int[] completed, ESkipTutorial skip, bool arrowShown, bool customerShown)
    {
        _harness.Build(UserHarness.FixtureUser(u => Episodes(u, active, tutorial, completed)));
        var (_, arrow, customer, plain) = RestoreButton(new CDebugConfig { SkipTutorial = skip });
        // The button is initialized before this signal is sent, so that it is already listening
        // when the game mode becomes active.
        _harness.Bus.Send(new CGameModeActivatedSignal(new CTovarnGameModeData()));

        Assert.True(arrowShown == arrow.IsActive, name);
        // The customer and the plain image replace each other: with the customer shown the image's
        // alpha is 0, otherwise it is 1. The image is made transparent and not deactivated, as it
        // sits on the button's own object.
        Assert.Equal((customerShown, customerShown ? 0f : 1f), (customer.ActiveSelf, plain.Alpha));
        if (arrowShown)
            Assert.Equal((CRestoreCarButton.ArrowRotation, new Vector2(0f, 100f)), (arrow.Rotation, arrow.Offset));

        // Leaving the mode must hide the arrow in each case, including those where it was not
        // shown at all.
        _harness.Bus.Send(new CGameModeDeactivatedSignal(new CTovarnGameModeData()));
        Assert.False(arrow.IsActive);
    }

    /// <summary>
    /// Uses the state of the first hint row, episode 2 with tutorial 13 and no completed task, so
    /// the arrow is up before the first tap. The second tap finds the hint already seen: it must
    /// still open the menu but must not send the flag again.
    /// </summary>
    [Fact]
    public void A_tap_under_the_hint_opens_the_restore_menu_hides_the_arrow_and_sends_the_seen_flag_only_once()
    {
        var user = _harness.Build(UserHarness.FixtureUser(u => Episodes(u, 2, 13)));
        var (button, arrow, _, _) = RestoreButton();
        var opened = new List<(EMenuId, bool)>();
        _harness.Bus.Subscribe<COpenMenuSignal>(s => opened.Add((s.MenuId, s.CloseCurrent)));
        _harness.Bus.Send(new CGameModeActivatedSignal(new CTovarnGameModeData()));
        var click = button.GetComponent<CUiButton>()!;

        click.OnPointerClick(new PointerEventData(null!));
        click.OnPointerClick(new PointerEventData(null!));

        Assert.Equal([(EMenuId.RestoreEpisode, false), (EMenuId.RestoreEpisode, false)], opened);
        Assert.False(arrow.IsActive);
        Assert.True(user.GlobalVariables.Variables[EGlobalVariable.RestoreEpisodeHintArrowSeen].BoolValue);
        // Single fails on none as well as on two, so this proves both that the first tap sent the
        // request and that the second did not. The user's local variable is checked separately
        // above.
        var sent = Assert.Single(_harness.SentHits.OfType<CSetGlobalVariableRequest>());
        Assert.Equal((EGlobalVariable.RestoreEpisodeHintArrowSeen, "1"), (sent.Variable!.Id, sent.Variable.StringValue));
    }

    /// <summary>
    /// The expected sprite index is the difficulty minus one, so difficulty 3 picks index 2. The
    /// marker is transparent at difficulty 1 and opaque at 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 0)]
    [InlineData(2, 1f, 1)]
    [InlineData(3, 1f, 2)]
    public void The_level_button_shows_the_next_levels_difficulty(int difficulty, float markerAlpha, int sprite)
    {
        _harness.Build(UserHarness.FixtureUser(u => u["NextLevels"]!["Levels"]![0]!["Difficulty"] = difficulty));
        var root = new GameObject("Level", withRectTransform: true);
        root.AddComponent<Image>();
        root.AddComponent<CUiButton>().Construct();
        // Three separate instances, so that the reference comparison at the end can tell which
        // index was picked even though they look alike.
        var sprites = new[] { Sprite(), Sprite(), Sprite() };
        // Two swappers prove that the button updates the whole array. ToArray matters: without it
        // each enumeration would run the lambda again and create new objects, and the assertion
        // would look at swappers the button had not touched.
        var swappers = Enumerable.Range(0, 2).Select(i =>
        {
            var obj = new GameObject("Swapper" + i, withRectTransform: true);
            obj.Transform.SetParent(root.Transform, false);
            obj.AddComponent<Image>();
            obj.AddComponent<CUiComponentImage>().Construct();
            var swapper = obj.AddComponent<CUiSpriteSwapper>();
            swapper.Sprites = sprites;
            swapper.Construct();
            return swapper;
        }).ToArray();
        var marker = new GameObject("Marker", withRectTransform: true).AddComponent<CUiComponentGraphicGroup>();
        marker.Construct();
        var button = root.AddComponent<CUiLoadNextLevelButton>();
        button._difficultySprites = swappers;
        button._markerGroup = marker;
        button.Inject(_harness.Provider, _harness.Bus);
        button.Construct();
        // No signal or frame follows, so the difficulty must be on show by the time Initialize
        // returns.
        button.Initialize();

        Assert.Equal(markerAlpha, marker.Color.A);
        Assert.All(swappers, s => Assert.Same(sprites[sprite], s.GetComponent<CUiComponentImage>()!.Sprite));
    }

    /// <summary>
    /// Both parts start at (4, 10, 2). The down part lowers y by 5 and keeps x and z. The other
    /// adds its offset, giving 4 + 3 = 7 and 10 - 2 = 8, and sets z to 0, which stays 0 after
    /// release.
    /// </summary>
    [Fact]
    public void The_press_parts_move_the_content_while_held_and_put_it_back_on_release()
    {
        var down = new GameObject("Down", withRectTransform: true).AddComponent<CUiButtonOffsetDownOnPress>();
        down.Transform.LocalPosition = new Vector3(4f, 10f, 2f);
        down.Initialize();
        var offset = new GameObject("Offset", withRectTransform: true).AddComponent<CUiButtonOffsetOnPress>();
        offset.Transform.LocalPosition = new Vector3(4f, 10f, 2f);
        offset.Initialize();
        offset.SetOffset(new Vector2(3f, -2f));

        // The press is not instant, yet the positions are read without stepping a frame, so the
        // move has to take effect within the call.
        down.DoStateTransition(pressed: true, instant: false);
        offset.DoStateTransition(pressed: true, instant: false);
        Assert.Equal((new Vector3(4f, 5f, 2f), new Vector3(7f, 8f, 0f)), (down.Transform.LocalPosition, offset.Transform.LocalPosition));
        down.DoStateTransition(pressed: false, instant: true);
        offset.DoStateTransition(pressed: false, instant: true);
        Assert.Equal((new Vector3(4f, 10f, 2f), new Vector3(4f, 10f, 0f)), (down.Transform.LocalPosition, offset.Transform.LocalPosition));
    }

    /// <summary>
    /// Signals go out at 0, 0.1, 0.2, 0.3, 0.4 and 0.5 seconds, and the reward clip sounds at 0,
    /// 0.2 and 0.4, the others falling inside its cooldown. Of the two finished signals that
    /// follow, 0.05 seconds apart, one gives a hit.
    /// </summary>
    [Fact]
    public void Reward_sounds_keep_their_cooldowns_counted_from_the_last_sound_of_either_kind()
    {
        var handleObject = new GameObject("Audio");
        var template = new GameObject("Source").AddComponent<AudioSource>();
        var handle = handleObject.AddComponent<CAudioHandle>();
        handle.InternalInit(template, new QuietAudioManager());
        handle.Construct();
        var played = new List<(string Clip, double Time)>();
        var sounds = handleObject.AddComponent<CUiSoundHandler>();
        sounds._audioHandle = handle;
        sounds._rewardAudioClip = new RecordingClip("reward", played, _pump);
        sounds._coinHitAudioClip = new RecordingClip("hit", played, _pump);
        sounds.Inject(_harness.Bus);
        sounds.Initialize();

        for (var i = 0; i < 6; i++)
        {
            _harness.Bus.Send(new CUiRewardParticleSpawnedSignal());
            _pump.Step(1, 0.1);
        }

        _pump.Step(1, 0.05);
        _harness.Bus.Send(new CUiRewardParticleFinishedSignal());
        _pump.Step(1, 0.05);
        _harness.Bus.Send(new CUiRewardParticleFinishedSignal());
        // This is 0.3 seconds after the last reward sound, longer than the 0.2 between the earlier
        // ones. It still stays silent because the hit sounded more recently, which shows that the
        // two kinds share one last-sound time.
        _harness.Bus.Send(new CUiRewardParticleSpawnedSignal());

        Assert.Equal(["reward", "reward", "reward", "hit"], played.Select(p => p.Clip));
        // Times are taken relative to the first play, since the constructor has already advanced
        // the clock, and rounded to hide floating-point drift from adding up frames.
        Assert.Equal([0.0, 0.2, 0.4], played.Take(3).Select(p => Math.Round(p.Time - played[0].Time, 3)));
    }

    /// <summary>
    /// Makes a new texture and sprite on each call, so two results are never the same instance.
    /// </summary>
    private static Sprite Sprite()
    {
        var texture = new Selk.Platform.Rendering.Texture2D(2, 2);
        return Selk.Platform.UI.Sprite.Create(texture, new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f));
    }

    /// <summary>
    /// Stands in for a real clip: playing it notes the name and the current game time and leaves
    /// the audio source alone.
    /// </summary>
    private sealed class RecordingClip(string name, List<(string Clip, double Time)> played, TestFramePump pump) : IAudioClip
    {
        public void Play(AudioSource source) => played.Add((name, pump.Loop.Time.Time));
    }
}
