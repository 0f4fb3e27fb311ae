/*
 * Opens the not-enough-coins dialog over the settings menu and checks what its buttons and the
 * back key leave open. OpenDialog builds the shared starting state; the tests then act on the
 * dialog's active parts and compare the manager's list of active menus. A last test gives the
 * parts data of other dialogs and expects them to throw.
 */
using Application.Signals;
using UI.Dialogs;
using UI.Menus;
using ZelkorEngine;

namespace Game.Tests.Menus.LevelInfo;

public sealed class NotEnoughCoinsDialogTests
{
    /// <summary>
    /// Settings is opened first so that there is a menu underneath: Continue must close it too,
    /// while the other ways out must leave it. The caller owns the world and disposes it.
    /// </summary>
    private static LevelInfoWorld OpenDialog()
    {
        var w = new LevelInfoWorld(LevelInfoWorld.Player(30));
        w.Manager.OpenMenu((int)EMenuId.Settings);
        w.Settle();
        w.Send(new COpenDialogSignal(new CDialogNotEnoughCoinsContentData(), new CDialogNotEnoughCoinsButtonsData(), EDialogTag.InGameOverlay));
        return w;
    }

    [Fact]
    public void Continue_closes_the_dialog_and_every_other_menu_and_opens_the_level_info_menu_alone()
    {
        using var w = OpenDialog();
        var buttons = (CDialogNotEnoughCoinsButtons)w.Dialog.ActiveButtons!;
        // FindIndex gives -1 when no sprite matches, so 1 proves that the button shows the
        // swapper's second sprite.
        Assert.Equal(("Generic.Continue", 1), (buttons.ButtonText!.Text, Array.FindIndex(buttons.ButtonSpriteSwapper!.Sprites, s => s.Default == buttons.Button!.GetComponent<CUiComponentImage>()!.Sprite)));

        w.Click(buttons.Button!);

        Assert.Equal([EMenuId.LevelInfoTovarn], w.Manager.ActiveMenus.Select(m => (EMenuId)m.Id));
        Assert.Equal(EMenuState.Opened, w.LevelInfo.State);
    }

    [Fact]
    public void The_back_key_and_the_close_button_close_the_dialog_and_open_nothing()
    {
        using (var w = OpenDialog())
        {
            // Calling the manager directly pumps no frames, so Settle must follow; Click does that
            // itself.
            Assert.True(w.Manager.TryEscapeCurrentMenu());
            w.Settle();
            Assert.Equal([EMenuId.Settings], w.Manager.ActiveMenus.Select(m => (EMenuId)m.Id));
        }

        using (var w = OpenDialog())
        {
            w.Click(((CDialogNotEnoughCoinsButtons)w.Dialog.ActiveButtons!).CloseButton!);
            Assert.Equal([EMenuId.Settings], w.Manager.ActiveMenus.Select(m => (EMenuId)m.Id));
        }
    }

    [Fact]
    public void Both_parts_refuse_data_of_another_dialog()
    {
        using var w = OpenDialog();
        var content = (CDialogNotEnoughCoinsContent)w.Dialog.ActiveContent!.Content;
        var buttons = (CDialogNotEnoughCoinsButtons)w.Dialog.ActiveButtons!;

        var contentError = Assert.Throws<InvalidOperationException>(() => content.Set(new CDialogExitGameContentData()));
        var buttonsError = Assert.Throws<InvalidOperationException>(() => buttons.Set(new OtherButtonsData()));

        Assert.Equal($"Incorrect data type {typeof(CDialogExitGameContentData).FullName} for {typeof(CDialogNotEnoughCoinsContent).FullName}", contentError.Message);
        Assert.StartsWith("Incorrect data type ", buttonsError.Message, StringComparison.Ordinal);
    }
}
