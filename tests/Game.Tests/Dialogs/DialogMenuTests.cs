/*
 * Sends dialog requests through a booted DialogWorld and checks which menu opens, what it shows
 * and what is recorded. Show sends a request and pumps frames until the menus rest; tests that
 * look at a half-done transition call Request and step the pump themselves. Results are read from
 * the in-game menu, from Trace for signals and button actions, and from Recorder for analytics.
 * Trace grows through a test, so partial views must be copied or the list cleared. xUnit builds a
 * new instance for each test case, so cases share no world.
 */
using System.Numerics;
using Application.Input;
using Application.Signals;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Menus;
using UI.TrayIcons;
using ZelkorEngine;
using TwoColor = ZelkorEngine.CDialogTwoButtonLayoutData.EButtonColor;

namespace Game.Tests.Dialogs;

/// <summary>Dialog requests end to end: routing by tags, part choice and reuse, layouts, replacement, blur or HUD, locks and analytics.</summary>
public sealed class DialogMenuTests : IDisposable
{
    private readonly DialogWorld _w = new();

    public void Dispose() => _w.Dispose();

    private CDialogPlainTextContentData Plain(string header, bool escape = true) => new(header, header + " text", escape);

    /// <summary>
    /// The name is both the button's label and the line its action adds to Trace, so an expected
    /// "act" means the action ran.
    /// </summary>
    private CDialogSingleButtonLayoutData Single(string name, bool close = true, EButtonColor color = EButtonColor.Blue) =>
        new(() => _w.Trace.Add(name), name, color, close);

    private void Show(IDialogContentData content, IDialogButtonsData buttons, params EDialogTag[] tags)
    {
        _w.Request(content, buttons, tags);
        _w.Settle();
    }

    /// <summary>
    /// A row holds tags, the expected menu and the full recorder output. Error wins from either
    /// position and adds an exception report after the event; InGameOverlay beats None; None alone
    /// records nothing. Tags keep their request order in the lines, so InGameOverlay followed by
    /// None prints "Tags=InGameOverlay,None".
    /// </summary>
    public static TheoryData<EDialogTag[], EMenuId, string[]> Routes => new()
    {
        { [EDialogTag.Error, EDialogTag.InGameOverlay], EMenuId.ErrorDialog, ["event ShowErrorDialog Tags=Error,InGameOverlay", "exception ShowErrorDialog Error,InGameOverlay"] },
        { [EDialogTag.NoInternetConnection, EDialogTag.Error], EMenuId.ErrorDialog, ["event ShowErrorDialog Tags=NoInternetConnection,Error", "exception ShowErrorDialog NoInternetConnection,Error"] },
        { [EDialogTag.InGameOverlay, EDialogTag.None], EMenuId.InGameOverlayDialog, ["event ShowDialog Tags=InGameOverlay,None"] },
        { [EDialogTag.None], EMenuId.InGameDialog, [] },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Tags_choose_the_dialog_menu_and_the_analytics(EDialogTag[] tags, EMenuId menu, string[] lines)
    {
        Show(Plain("A"), Single("a"), tags);

        Assert.Equal([(int)menu], _w.Manager.ActiveMenus.Select(m => m.Id));
        Assert.Equal(lines, _w.Recorder.Lines);
    }

    /// <summary>
    /// A is opened and closed, B then opens with the same data type, and content of another type
    /// replaces B while it is still shown. A and B must share one part object, refilled with B's
    /// header and switched off after the third request.
    /// </summary>
    [Fact]
    public void A_data_type_reuses_its_part_the_panel_takes_the_templates_place_and_the_in_game_name_follows_the_content()
    {
        Show(Plain("A"), Single("a"));
        var first = _w.InGame.ActiveContent!;
        var name = _w.InGame.GetMenuName();
        _w.Bus.Send(new CSignalCloseDialog());
        _w.Settle();
        Show(Plain("B"), Single("b"));
        var second = _w.InGame.ActiveContent!;
        // Read before the third request, whose template is 300 by 200 without an offset; the
        // values expected below belong to the plain text template.
        var panel = (_w.InGame.Panel!.LocalPosition, _w.InGame.Panel.Rect.Width, _w.InGame.Panel.Rect.Height);
        Show(new NoBlurContentData(), Single("c"));

        Assert.Same(first.Content, second.Content);
        Assert.Equal("B", ((CDialogPlainTextContent)second.Content).Header!.Text);
        // The template's offset goes to the panel while the part's own local position becomes
        // zero, so the offset is not applied twice.
        Assert.Equal(new Vector3(40f, 20f, 0f), second.Position);
        Assert.Equal(Vector3.Zero, second.Content.Transform.LocalPosition);
        Assert.Equal((new Vector3(40f, 20f, 0f), 500f, 300f), panel);
        Assert.Equal("InGameDialog_CDialogPlainTextContentData", name);
        Assert.Equal("InGameDialog_NoBlurContentData", _w.InGame.GetMenuName());
        Assert.IsType<NoBlurContent>(_w.InGame.ActiveContent!.Content);
        Assert.False(first.Content.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The messages are compared in full, so rewording one in a factory or a part breaks this test.
    /// The runtime prints a nested type with a plus sign, as in
    /// CDialogTwoButtonLayoutData+EButtonColor.
    /// </summary>
    [Fact]
    public void Factories_take_exact_types_only_and_parts_refuse_other_data()
    {
        var parent = new GameObject("holder", withRectTransform: true).Transform;
        var content = Assert.Throws<InvalidOperationException>(() => _w.ContentFactory.Create(typeof(DerivedPlainTextData), parent));
        var buttons = Assert.Throws<InvalidOperationException>(() => _w.ButtonsFactory.Create(typeof(CDialogTwoButtonLayoutData.EButtonColor), parent));
        Show(Plain("A"), Single("a"));
        var part = _w.InGame.ActiveContent!.Content;
        var wrong = Assert.Throws<InvalidOperationException>(() => part.Set(new NoBlurContentData()));

        Assert.Equal("No content fot data type Game.Tests.Dialogs.DerivedPlainTextData found", content.Message);
        Assert.Equal("No button layout for data type ZelkorEngine.CDialogTwoButtonLayoutData+EButtonColor found", buttons.Message);
        Assert.Equal("Incorrect data type Game.Tests.Dialogs.NoBlurContentData for ZelkorEngine.CDialogPlainTextContent", wrong.Message);
    }

    /// <summary>
    /// The text component is set to TopLeft by hand and then receives data asking for BottomRight.
    /// Top stays from the component and Right comes from the data, which gives TopRight.
    /// </summary>
    [Fact]
    public void The_plain_text_keeps_its_row_and_takes_the_datas_column()
    {
        Show(Plain("A").SetTextAlignment(TextAlignment.Right), Single("a"));
        var body = ((CDialogPlainTextContent)_w.InGame.ActiveContent!.Content).TextContent!.Component;
        body.Alignment = TextAlignment.TopLeft;
        Show(Plain("B").SetTextAlignment(TextAlignment.BottomRight), Single("b"));

        Assert.Equal(TextAlignment.TopRight, body.Alignment);
        Assert.Equal("B text", ((CDialogPlainTextContent)_w.InGame.ActiveContent!.Content).TextContent!.Text);
    }

    /// <summary>
    /// The rows are static while the world belongs to a test instance, so layout and click are
    /// delegates that receive the running test. Expected lines are in call order: a closing button
    /// sends its close request before its action. Close buttons run no action, and a null action
    /// adds no line.
    /// </summary>
    public static TheoryData<string, Func<DialogMenuTests, IDialogButtonsData>, Action<DialogMenuTests>, string[]> Clicks => new()
    {
        { "single closing", t => t.Single("act"), t => t.ClickSingle(), ["close request", "act"] },
        { "single not closing", t => t.Single("act", close: false), t => t.ClickSingle(), ["act"] },
        {
            "single made non-interactable", t => t.Single("act"), t =>
            {
                var layout = DialogWorld.Shown<CDialogSingleButtonLayout>(t._w.InGame);
                layout.Button!.Interactable = false;
                t.ClickSingle();
            },
            []
        },
        { "single with close, close button", t => new CDialogSingleWithCloseButtonLayoutData(() => t._w.Trace.Add("act"), "x", EButtonColor.Green, false), t => t._w.Click(DialogWorld.Shown<CDialogSingleWithCloseButtonLayout>(t._w.InGame).CloseButton!), ["close request"] },
        { "two buttons, left", t => t.Two(), t => t._w.Click(DialogWorld.Shown<CDialogTwoButtonLayout>(t._w.InGame).LeftButton!), ["close request", "left"] },
        { "two buttons, right", t => t.Two(), t => t._w.Click(DialogWorld.Shown<CDialogTwoButtonLayout>(t._w.InGame).RightButton!), ["close request", "right"] },
        { "two with close, close button", t => new CDialogTwoButtonWithCloseLayoutData(() => t._w.Trace.Add("left"), "l", TwoColor.Red, null, "r", TwoColor.Blue), t => t._w.Click(DialogWorld.Shown<CDialogTwoButtonWithCloseLayout>(t._w.InGame).CloseButton!), ["close request"] },
        { "yes", t => t.YesNo(), t => t._w.Click(DialogWorld.Shown<CDialogYesNoButtonLayout>(t._w.InGame).YesButton!), ["close request", "yes"] },
        { "no without action", t => new CDialogYesNoButtonLayoutData(() => t._w.Trace.Add("yes"), null), t => t._w.Click(DialogWorld.Shown<CDialogYesNoButtonLayout>(t._w.InGame).NoButton!), ["close request"] },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void Layout_clicks_close_first_when_they_close_and_a_closed_dialog_calls_nothing(string name, Func<DialogMenuTests, IDialogButtonsData> buttons, Action<DialogMenuTests> click, string[] expected)
    {
        Show(Plain(name), buttons(this));
        _w.Trace.Clear();
        click(this);
        // Copied with ToList because Trace is cleared again before the comparison.
        var seen = _w.Trace.Where(l => !l.StartsWith("blur", StringComparison.Ordinal)).ToList();
        var layout = _w.InGame.ActiveButtons!;
        // Also closes the rows whose click did not, so the second round of clicks meets a closed
        // dialog in each row.
        _w.InGame.CloseThisMenu();
        _w.Settle();
        _w.Trace.Clear();
        foreach (var button in layout.GetComponentsInChildren<CUiButton>(true))
            _w.Click(button);

        Assert.Equal(expected, seen);
        Assert.DoesNotContain(_w.Trace, l => l is "act" or "left" or "right" or "yes");
    }

    /// <summary>
    /// Columns are the single button's colour, the left colour of a two-button layout, and the
    /// single button's expected look. The single button maps None and Blue to 0, Green to 1 and Red
    /// to 2; the two-button colour's number is itself the index into the three looks.
    /// </summary>
    public static TheoryData<int, int, int> Looks => new()
    {
        { (int)EButtonColor.None, (int)TwoColor.Red, 0 },
        { (int)EButtonColor.Blue, (int)TwoColor.Blue, 0 },
        { (int)EButtonColor.Green, (int)TwoColor.Green, 1 },
        { (int)EButtonColor.Red, (int)TwoColor.Blue, 2 },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Button_colours_pick_their_looks(int single, int two, int singleLook)
    {
        Show(Plain("A"), new CDialogSingleButtonLayoutData(() => { }, "go", (EButtonColor)single, true));
        var layout = DialogWorld.Shown<CDialogSingleButtonLayout>(_w.InGame);
        var singleSprite = layout.Button!.GetComponent<CUiComponentImage>()!.Component.Sprite;
        Show(Plain("B"), new CDialogTwoButtonLayoutData(null, "l", (TwoColor)two, null, "r", TwoColor.Green));
        var left = DialogWorld.Shown<CDialogTwoButtonLayout>(_w.InGame).LeftButton!;

        Assert.Same(layout.ButtonSpriteSwapper!.Sprites[singleLook].Default, singleSprite);
        Assert.Same(left.GetComponent<CUiButtonSpriteSwapper>()!.Sprites[two].Default, left.GetComponent<CUiComponentImage>()!.Component.Sprite);
        Assert.Equal("go", layout.ButtonText!.Text);
    }

    /// <summary>
    /// Both requests arrive before the in-game menu opens. The second takes the first one's place,
    /// and the first is announced once as replaced. The menu still raises its open start twice,
    /// showing Second both times, and one click is enough to close it.
    /// </summary>
    [Fact]
    public void Two_requests_before_the_open_show_the_second_only_and_announce_the_first_once()
    {
        Show(Plain("Overlay"), Single("o"), EDialogTag.InGameOverlay);
        // No frame is stepped from here to the next Settle, so the menu cannot open between the
        // two requests.
        _w.Manager.CloseMenu((int)EMenuId.InGameOverlayDialog);
        _w.Request(Plain("First"), Single("first"));
        _w.Request(Plain("Second"), Single("second"));
        var headers = new List<string>();
        _w.InGame.MenuOpenStart.Subscribe(m => headers.Add(((CDialogPlainTextContent)m.ActiveContent!.Content).Header!.Text));
        _w.Settle();
        ClickSingle();
        _w.Settle();

        Assert.Equal(["Second", "Second"], headers);
        Assert.Equal(["replaced First", "close request", "second"], _w.Trace.Where(l => !l.StartsWith("blur", StringComparison.Ordinal)));
        Assert.Empty(_w.Manager.ActiveMenus);
    }

    /// <summary>
    /// First is still open when Second arrives, so it is announced as replaced, and the blur is
    /// removed and added again. Second is closed before Third arrives, so Third replaces nothing
    /// and leaves only its own blur line.
    /// </summary>
    [Fact]
    public void A_request_while_shown_unsets_the_shown_one_and_only_a_request_not_yet_closed_is_announced()
    {
        Show(Plain("First"), Single("first"));
        var firstLayout = DialogWorld.Shown<CDialogSingleButtonLayout>(_w.InGame);
        Show(Plain("Second"), Two());
        var afterReplace = _w.Trace.ToList();
        _w.Click(firstLayout.Button!);
        _w.Bus.Send(new CSignalCloseDialog());
        _w.Settle();
        _w.Trace.Clear();
        // Second uses a two-button layout. Third asks for a single button again, so First's layout
        // must be checked before that request.
        var firstHidden = !firstLayout.GameObject.ActiveSelf;
        Show(Plain("Third"), Single("third"));

        Assert.Equal(["blur add CMenuDialogBackgroundBlurTrigger", "replaced First", "blur remove CMenuDialogBackgroundBlurTrigger", "blur add CMenuDialogBackgroundBlurTrigger"], afterReplace);
        Assert.Equal(["blur add CMenuDialogBackgroundBlurTrigger"], _w.Trace);
        Assert.True(firstHidden);
        Assert.DoesNotContain("first", _w.Trace);
    }

    /// <summary>
    /// Follows one dialog from opening to closed, then opens a blurred one in the same menu. The
    /// Dialog input lock is absent one frame into the opening, present while open, and gone again
    /// one frame into the closing. The HUD stays hidden during the closing and returns at its end.
    /// </summary>
    [Fact]
    public void Content_without_blur_hides_the_HUD_until_the_close_end_and_reports_its_currencies_icon_and_escape()
    {
        _w.Request(new NoBlurContentData(), Single("a"));
        _w.Pump.Step();
        var lockWhileOpening = _w.Events.CurrentHighestLockLayer;
        _w.Settle();
        var menu = _w.InGame;
        var inputLock = menu.InputLock!;
        var tray = menu.GetComponent<CTweenToTrayMenuToIcon>()!;
        var openTrace = _w.Trace.ToList();
        var currencies = menu.GetRelevantCurrencies();
        var open = (_w.Events.CurrentHighestLockLayer, tray.IconType, tray.Payload, menu.CanBeClosedByEscape());
        menu.CloseThisMenu();
        _w.Pump.Step();
        var closing = (_w.Trace.ToList(), _w.Events.CurrentHighestLockLayer);
        _w.Settle();
        Show(Plain("Blurred"), Single("b"));

        Assert.Equal(["hud hide MenuDialogBackgroundBlurTrigger"], openTrace);
        Assert.Equal([EValueEntity.HardCurrency], currencies);
        Assert.Equal(((int?)EInputLockLayer.Dialog, ETrayIconType.BattlePass, (object?)"pass", false), open);
        Assert.Equal("VelmoraMenu", inputLock.Name);
        Assert.Contains(_w.UpperHolder.Transform, inputLock.AllowedObjects);
        Assert.Contains(menu.Transform, inputLock.AllowedObjects);
        Assert.NotEqual((int?)EInputLockLayer.Dialog, lockWhileOpening);
        Assert.Equal(["hud hide MenuDialogBackgroundBlurTrigger"], closing.Item1);
        Assert.NotEqual((int?)EInputLockLayer.Dialog, closing.Item2);
        // HUD lines print the locker's Name and blur lines the requester's type name, hence the
        // leading C only in the last one.
        Assert.Equal(["hud hide MenuDialogBackgroundBlurTrigger", "hud show MenuDialogBackgroundBlurTrigger", "blur add CMenuDialogBackgroundBlurTrigger"], _w.Trace);
        Assert.Empty(menu.GetRelevantCurrencies());
        Assert.Equal(ETrayIconType.None, tray.IconType);
        Assert.True(menu.CanBeClosedByEscape());
    }

    /// <summary>
    /// No request is sent, so the error menu has no content. Escape is still allowed, and the
    /// attempt goes to the crash log, which Recorder marks with "log".
    /// </summary>
    [Fact]
    public void Escape_with_no_content_is_logged_and_allowed()
    {
        var menu = _w.Error;

        Assert.True(menu.CanBeClosedByEscape());
        Assert.Equal(["log Attempting to close dialog with no content"], _w.Recorder.Lines);
    }

    /// <summary>
    /// Looks the layout up at click time, and throws if the dialog shown has another layout.
    /// </summary>
    private void ClickSingle() => _w.Click(DialogWorld.Shown<CDialogSingleButtonLayout>(_w.InGame).Button!);

    private CDialogTwoButtonLayoutData Two() => new(() => _w.Trace.Add("left"), "Left", TwoColor.Red, () => _w.Trace.Add("right"), "Right", TwoColor.Green);

    private CDialogYesNoButtonLayoutData YesNo() => new(() => _w.Trace.Add("yes"), () => _w.Trace.Add("no"));
}
