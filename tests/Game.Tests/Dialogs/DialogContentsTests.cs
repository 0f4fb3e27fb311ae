/*
 * Builds each dialog part on a bare object, injects and initialises it by hand, then calls Set
 * with its data as a dialog would. Time moves only when a test steps the frame pump, so waits can
 * be checked just before and just after they end. The constructor loads a blank scene, collects
 * logged errors and installs the loop's synchronization context, which Dispose puts back.
 */
using System.Numerics;
using Application.Signals;
using Selk.Game.Tests.Translation;
using Selk.Platform.Logging;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.Text;
using Selk.Platform.UI;
using UI.Dialogs;
using ZelkorEngine;

namespace Game.Tests.Dialogs;

/// <summary>The game's dialog contents and buttons, each set up alone: icons, the update wait, the bad-version cover and the questionnaire's first answer.</summary>
public sealed class DialogContentsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the context from before it
    /// is replaced.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    /// <summary>
    /// Each step is a quarter of a second, so Step(4 * n) advances the clock by n seconds.
    /// </summary>
    private readonly TestFramePump _pump = new(0.25f);
    private readonly CRootEventBus _bus = new();
    private readonly KeyRecordingTranslation _translation = new();
    private readonly List<string> _errors = [];

    public DialogContentsTests()
    {
        // Collects messages of level Error and above, which lets a test assert the exact errors
        // and that there were no others.
        _pump.Loop.Log.MessageLogged += (level, message, _) =>
        {
            if (level >= LogLevel.Error)
                _errors.Add(message);
        };
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
        // Awaits resume on the loop's main thread, as in the game.
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
    }

    /// <summary>
    /// The context belongs to the thread, which later tests may use, so it must not stay tied to
    /// this test's loop.
    /// </summary>
    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// Only creates the object and the component. Fields, injection and initialisation are left to
    /// the test, since they differ by part.
    /// </summary>
    private static T Part<T>(string name)
        where T : Behaviour, new() => new GameObject(name, withRectTransform: true).AddComponent<T>();

    /// <summary>
    /// The UiText is added before its wrapper is constructed, since the wrapper works on it and
    /// exposes it as Component.
    /// </summary>
    private static CUiComponentText Text(Component parent, string name)
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.Transform.SetParent(parent.Transform, false);
        obj.AddComponent<UiText>();
        var text = obj.AddComponent<CUiComponentText>();
        text.Construct();
        return text;
    }

    private static CUiComponentImage Image(Component parent)
    {
        var obj = new GameObject("Icon", withRectTransform: true);
        obj.Transform.SetParent(parent.Transform, false);
        obj.AddComponent<Image>();
        var image = obj.AddComponent<CUiComponentImage>();
        image.Construct();
        return image;
    }

    [Fact]
    public void The_icon_rule_centres_a_text_without_icon_and_logs_an_icon_missing_from_the_table()
    {
        var part = Part<CDialogPlainTextWithIconContent>("WithIcon");
        part.TextContent = Text(part, "Body");
        // An uneven margin set before Initialize, so the test can see it cleared when there is no
        // icon and brought back when there is one.
        part.TextContent.Component.Margin = new Vector4(120f, 0f, 10f, 0f);
        part.Icon = Image(part);
        var warning = Selk.Platform.UI.Sprite.Create(new Selk.Platform.Rendering.Texture2D(1, 1), new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f));
        part.Images = [new CDialogImage { Id = EDialogImage.Warning, Sprite = warning }];
        part.Initialize();

        part.Set(new CDialogPlainTextWithIconContentData("H", "T", EDialogImage.None, true));
        // The values are copied out at once because the next Set changes the same text and icon.
        var none = (part.Icon.Alpha, part.TextContent.Component.Alignment, part.TextContent.Component.Margin, part.CanBeClosedByEscape());
        part.Set(new CDialogPlainTextWithIconContentData("H", "T", EDialogImage.Warning, false));
        var found = (part.Icon.Alpha, part.Icon.Sprite, part.TextContent.Component.Margin);
        // Error has no entry in Images. The icon is hidden as for None, but the text stays at the
        // top left and an error is logged, so a missing picture is not mistaken for a wanted
        // absence.
        part.Set(new CDialogPlainTextWithIconContentData("H", "T", EDialogImage.Error, false));

        Assert.Equal((0f, TextAlignment.Top, Vector4.Zero, true), none);
        Assert.Equal((1f, warning, new Vector4(120f, 0f, 10f, 0f)), found);
        Assert.Equal(0f, part.Icon.Alpha);
        Assert.Equal(TextAlignment.TopLeft, part.TextContent.Component.Alignment);
        Assert.Equal(["Image Error not found"], _errors);
        // The part accepts only its own kind of data and throws on another, so a wrong pairing
        // shows at once.
        Assert.Throws<InvalidOperationException>(() => part.Set(new CDialogExitGameContentData()));
    }

    [Fact]
    public void The_update_notice_waits_in_orange_until_its_time_then_shows_available_and_a_removed_notice_stops_waiting()
    {
        var part = Part<CDialogUpdateContent>("Update");
        part.StatusText = Text(part, "Status");
        // The alpha of 0.8 must survive the change to orange, so only the red, green and blue
        // parts may be replaced.
        part.StatusText.SetColor(new Color(0.2f, 0.3f, 0.4f, 0.8f));
        part.Inject(_translation, new TestCts());
        part.Set(new CDialogUpdateContentData(90f));
        var waiting = (part.StatusText.Text, part.StatusText.Color);
        // 60 of the 90 seconds pass here and the notice still waits. The 32 further seconds below
        // bring it to 92, just past the end.
        _pump.Step(4 * 60);
        var before = part.StatusText.Text;
        _pump.Step(4 * 32);
        var after = (part.StatusText.Text, part.StatusText.Color);
        // The wait of 5 seconds is dropped by Unset, and then 10 seconds pass. Had it gone on
        // running, the text would have changed to available.
        part.Set(new CDialogUpdateContentData(5f));
        part.Unset();
        _pump.Step(4 * 10);
        var stopped = part.StatusText.Text;
        // With no time to wait, the text must be right without a single step of the pump.
        part.Set(new CDialogUpdateContentData(0f));

        Assert.Equal((CDialogUpdateContent.InProgressKey, new Color(1f, 0.6f, 0f, 0.8f)), waiting);
        Assert.Equal(CDialogUpdateContent.InProgressKey, before);
        Assert.Equal((CDialogUpdateContent.AvailableKey, part.StatusText.DefaultColor), after);
        Assert.Equal(CDialogUpdateContent.InProgressKey, stopped);
        Assert.Equal(CDialogUpdateContent.AvailableKey, part.StatusText.Text);
        Assert.False(part.CanBeClosedByEscape());
    }

    [Fact]
    public void The_bad_version_button_stays_covered_until_its_release_and_is_usable_at_once_without_a_wait()
    {
        var part = Part<CBadGameVersionDialogButtons>("BadVersion");
        // Two overloads of Inject: one takes the bus, the other the cancellation source. Both are
        // called before Initialize.
        part.Inject(_bus);
        part.Inject(new TestCts());
        part.Button = part.GameObject.AddComponent<CUiButton>();
        part.Cover = new GameObject("Cover", withRectTransform: true);
        part.Initialize();
        var pressed = 0;
        // The button is covered for 3 seconds. The 16 steps below make 4 seconds, enough for the
        // release.
        part.Set(new CBadGameVersionDialogButtonsData(3f, () => pressed++, "Update", EButtonColor.Green, false));
        var covered = (part.Button.Interactable, part.Cover.ActiveSelf);
        _pump.Step(4 * 4);
        var released = (part.Button.Interactable, part.Cover.ActiveSelf);
        // Clicked only after the release, the button runs the action given in the data, and
        // exactly once.
        part.Button.OnPointerClick(new PointerEventData(new GameObject("events").AddComponent<EventSystem>()));
        // No step follows, so the button has to be usable as soon as Set returns.
        part.Set(new CBadGameVersionDialogButtonsData(0f, () => { }, "Update", EButtonColor.Green, false));

        Assert.Equal((false, true), covered);
        Assert.Equal((true, false), released);
        Assert.Equal(1, pressed);
        Assert.True(part.Button.Interactable);
    }

    [Fact]
    public void Only_the_first_questionnaire_answer_is_sent_until_the_next_question()
    {
        var responses = new List<int>();
        _bus.Subscribe<CQuestionnaireResponseSignal>(s => responses.Add(s.ChosenOption));
        var events = new GameObject("events").AddComponent<EventSystem>();
        // The options know nothing of each other and share only the bus, so an answer to one can
        // silence the other only through it.
        var options = Enumerable.Range(0, 2).Select(i =>
        {
            var option = Part<CQuestionnaireOption>("Option " + i);
            // Button and label are in place before Construct and Initialize, as nothing hands them
            // to the option later.
            var button = option.GameObject.AddComponent<CUiButton>();
            Text(option, "Label");
            option.Inject(_bus);
            option.Construct();
            option.Initialize();
            option.Set(i, new CPlayerQuestionnaireOptionsData("answer " + i, EQuestionnaireColor.Blue, EQuestionnaireIconType.None));
            return (option, button);
        }).ToArray();

        // Option 1 is sent. The next two clicks, one on the other option and one on the same, are
        // ignored. Setting option 0 again starts a new question, so its click goes through and the
        // list reads 1, 0.
        options[1].button.OnPointerClick(new PointerEventData(events));
        options[0].button.OnPointerClick(new PointerEventData(events));
        options[1].button.OnPointerClick(new PointerEventData(events));
        options[0].option.Set(0, new CPlayerQuestionnaireOptionsData("again", EQuestionnaireColor.Grey, EQuestionnaireIconType.None));
        options[0].button.OnPointerClick(new PointerEventData(events));

        Assert.Equal([1, 0], responses);
    }
}
