/*
 * Runs the pause, exit-level and account-deletion parts through a real menu and checks the order
 * of what they send. The constructor adds part templates to the two factories and subscribes
 * handlers that write each signal into the shared trace. A test calls Show, which opens the dialog
 * and empties the trace, then clicks or sends escape, settles the world and compares what was
 * recorded. The last test skips the menu and calls Set on the parts directly with data of the
 * wrong class.
 */
using Application.Signals;
using Infrastructure.TcpClient;
using Selk.Platform.Objects;
using UI.Dialogs;
using UI.Menus;
using ZelkorEngine;

namespace Game.Tests.Dialogs;

/// <summary>The pause, exit-level and account-deletion dialog parts shown through the in-game dialog menu.</summary>
public sealed class LevelDialogPartsTests : IDisposable
{
    private readonly DialogWorld _w = new();
    private readonly CDialogPauseButtonLayout _pause;
    private readonly CDialogExitLevelButtons _exit;
    private readonly CDialogDeleteAccountButtons _delete;

    public LevelDialogPartsTests()
    {
        // The existing templates are spread in first, because assigning the list replaces it and
        // other parts, such as the plain text content, are still needed.
        _w.ContentFactory.Templates =
        [
            .. _w.ContentFactory.Templates,
            Part<CDialogPauseContent>("PauseContent", (p, root) => p.SettingsButton = DialogWorld.Button(root, "Settings").Button),
        ];
        // The button templates are kept in fields so that the wrong-data test can call Set on them
        // without opening a dialog.
        _pause = Part<CDialogPauseButtonLayout>("PauseButtons", (p, root) => (p.CloseButton, p.ExitButton) = (DialogWorld.Button(root, "Close").Button, DialogWorld.Button(root, "Exit").Button));
        _exit = Part<CDialogExitLevelButtons>("ExitLevelButtons", (p, root) => (p.CloseButton, p.ExitButton) = (DialogWorld.Button(root, "Close").Button, DialogWorld.Button(root, "Exit").Button));
        _delete = Part<CDialogDeleteAccountButtons>("DeleteButtons", (p, root) =>
            (p.CloseButton, p.BackButton, p.DeleteButton) = (DialogWorld.Button(root, "Close").Button, DialogWorld.Button(root, "Back").Button, DialogWorld.Button(root, "Delete").Button));
        _w.ButtonsFactory.Templates = [.. _w.ButtonsFactory.Templates, _pause, _exit, _delete];
        _w.Bus.Subscribe<CUnpauseGameSignal>(_ => _w.Trace.Add("unpause"));
        // The frame number is written last in this entry and in the close-end entry, because the
        // leaving test splits on spaces and parses the final word.
        _w.Bus.Subscribe<CExitGameSignal>(_ => _w.Trace.Add($"exit game at {_w.Pump.Loop.Time.FrameCount}"));
        _w.Bus.Subscribe<CPauseGameSignal>(_ => _w.Trace.Add("pause"));
        _w.Bus.Subscribe<CMenuCloseEndSignal>(s => _w.Trace.Add($"close end {s.MenuId} at {_w.Pump.Loop.Time.FrameCount}"));
        _w.Bus.Subscribe<CExitGameCancelStartSignal>(_ => _w.Trace.Add("cancel start"));
        _w.Bus.Subscribe<CExitGameCancelSignal>(_ => _w.Trace.Add("cancel"));
        _w.Bus.Subscribe<CBackToTovarnClickSignal>(_ => _w.Trace.Add("back to tovarn"));
        _w.Bus.Subscribe<CSettingsButtonClickedSignal>(_ => _w.Trace.Add("settings"));
        _w.Bus.Subscribe<CLevelFailConfirmSignal>(s =>
        {
            // Stands in for the fail content, which asks the player and confirms.
            _w.Trace.Add("confirm asked");
            // Confirming inside the handler makes the answer arrive while the exit click is still
            // being handled, so no second dialog is needed.
            s.OnConfirm();
        });
    }

    public void Dispose() => _w.Dispose();

    private T Part<T>(string name, Action<T, GameObject> fill)
        where T : Behaviour, new() => _w.Template<T>("Parts/" + name, () =>
    {
        var root = new GameObject(name, withRectTransform: true);
        fill(root.AddComponent<T>(), root);
        return root;
    });

    /// <summary>
    /// Finds the part shown in the in-game menu; clicks must go to that one, not to the template
    /// held in a field.
    /// </summary>
    private T Buttons<T>()
        where T : class => DialogWorld.Shown<T>(_w.InGame);

    /// <summary>
    /// Clearing the trace after settling drops everything the opening itself caused, so each test
    /// sees just the effects of its own input.
    /// </summary>
    private void Show(IDialogContentData content, IDialogButtonsData buttons)
    {
        _w.Request(content, buttons);
        _w.Settle();
        _w.Trace.Clear();
    }

    /// <summary>The trace without the menu's own close ends and blur.</summary>
    private List<string> Flow() => [.. _w.Trace.Where(t => !t.StartsWith("close end", StringComparison.Ordinal) && !t.StartsWith("blur", StringComparison.Ordinal))];

    private void ShowPause() => Show(new CDialogPauseContentData(), new CDialogPauseButtonsData());

    [Fact]
    public void Escape_on_the_pause_dialog_resumes_and_closes_it_without_asking_to_quit()
    {
        ShowPause();

        _w.Bus.Send(new CEscapePressedSignal());
        _w.Settle();

        Assert.Equal(["unpause", "close request"], Flow());
        Assert.Empty(_w.Manager.ActiveMenus);

        // Once hidden, the part no longer answers the key.
        _w.Trace.Clear();
        // The second escape shows that hiding the part ended its reaction to the key; a
        // subscription left alive would unpause the game again.
        _w.Bus.Send(new CEscapePressedSignal());
        Assert.DoesNotContain("unpause", _w.Trace);
    }

    [Fact]
    public void Leaving_from_the_pause_dialog_sends_no_unpause_and_asks_to_exit_one_frame_after_the_close_end()
    {
        // Settings is clicked first and must be the first trace entry, with the dialog still open
        // for the exit click that follows.
        ShowPause();
        DialogWorld.Shown<CDialogPauseContent>(_w.InGame).SettingsButton!.OnPointerClick(new Selk.Platform.UI.PointerEventData(_w.Events));
        _w.Click(Buttons<CDialogPauseButtonLayout>().ExitButton!);
        _w.Settle();

        Assert.DoesNotContain("unpause", _w.Trace);
        var closeEnd = _w.Trace.Single(t => t.StartsWith($"close end {(int)EMenuId.InGameDialog}", StringComparison.Ordinal));
        var exit = _w.Trace.Single(t => t.StartsWith("exit game", StringComparison.Ordinal));
        // Compares frames, not list positions: a close end at frame 12 requires the exit at frame
        // 13. Single also fails if either signal was sent twice.
        Assert.Equal(int.Parse(closeEnd.Split(' ')[^1]) + 1, int.Parse(exit.Split(' ')[^1]));
        Assert.Equal("settings", _w.Trace[0]);
    }

    [Fact]
    public void Staying_and_a_confirmed_exit_both_end_with_the_cancel_and_the_hud_at_the_close_end()
    {
        Show(new CDialogPlainTextContentData("Quit?", "", true), new CDialogExitLevelButtonData());
        _w.Click(Buttons<CDialogExitLevelButtons>().CloseButton!);
        _w.Settle();
        // Flow builds a new list, so this result survives the clearing of the trace by the next
        // Show.
        var stay = Flow();

        Show(new CDialogPlainTextContentData("Quit?", "", true), new CDialogExitLevelButtonData());
        _w.Click(Buttons<CDialogExitLevelButtons>().ExitButton!);
        _w.Settle();
        var leave = Flow();

        Assert.Equal(["close request", "cancel start", "cancel", "hud show DialogExitLevelButtons"], stay);
        // A confirmed exit hides the HUD entry before closing and has no "cancel start", which
        // belongs to staying; both paths finish with "cancel" and the HUD shown again.
        Assert.Equal(["confirm asked", "hud hide DialogExitLevelButtons", "close request", "back to tovarn", "cancel", "hud show DialogExitLevelButtons"], leave);
    }

    [Fact]
    public void Escape_on_the_exit_level_dialog_stays()
    {
        Show(new CDialogPlainTextContentData("Quit?", "", false), new CDialogExitLevelButtonData());

        // Escape takes the same way as the close button here: "cancel start" is the mark of
        // staying, and the menu ends up empty.
        _w.Bus.Send(new CEscapePressedSignal());
        _w.Settle();

        Assert.Contains("cancel start", _w.Trace);
        Assert.Empty(_w.Manager.ActiveMenus);
    }

    [Fact]
    public void The_delete_button_closes_before_it_runs_the_action_and_the_buttons_show_the_given_texts()
    {
        Show(new CDialogPlainTextContentData("Delete?", "", true), new CDialogDeleteAccountButtonsData("Restore", "Later", () => _w.Trace.Add("deleted")));
        var part = Buttons<CDialogDeleteAccountButtons>();
        // The texts are read before the click closes the dialog. They also pin the argument order:
        // the first text goes to the delete button, the second to the back button.
        var texts = (part.DeleteButton!.GetComponentInChildren<CUiComponentText>()!.Text, part.BackButton!.GetComponentInChildren<CUiComponentText>()!.Text);

        _w.Click(part.DeleteButton);

        Assert.Equal(("Restore", "Later"), texts);
        Assert.Equal(["close request", "deleted"], Flow().Take(2));
    }

    public static TheoryData<string> Parts => new() { nameof(CDialogPauseButtonLayout), nameof(CDialogExitLevelButtons), nameof(CDialogDeleteAccountButtons), nameof(CDialogPauseContent), nameof(CDialogEmptyButtons) };

    [Theory]
    [MemberData(nameof(Parts))]
    public void Data_of_another_class_is_refused(string part)
    {
        // The switch only builds the delegate, so the exception is raised inside Assert.Throws.
        // The last arm serves the pause content and also catches unknown names, so a new entry in
        // Parts needs an arm of its own.
        Action set = part switch
        {
            nameof(CDialogPauseButtonLayout) => () => _pause.Set(new CDialogExitLevelButtonData()),
            nameof(CDialogExitLevelButtons) => () => _exit.Set(new CDialogPauseButtonsData()),
            nameof(CDialogDeleteAccountButtons) => () => _delete.Set(new CDialogPauseButtonsData()),
            nameof(CDialogEmptyButtons) => () => new GameObject("e").AddComponent<CDialogEmptyButtons>().Set(new CDialogPauseButtonsData()),
            _ => () => new GameObject("c").AddComponent<CDialogPauseContent>().Set(new CDialogExitLevelContentData()),
        };

        var error = Assert.Throws<InvalidOperationException>(set);
        Assert.StartsWith("Incorrect data type", error.Message);
    }
}
