/*
 * Exercises the button that gives one more panel cell for a watched advert: when a click is
 * ignored, what the advert's result changes, how the button shrinks or moves, and how a pointer
 * press reaches it. Each test starts a FlowLevel and takes the button from the items panel
 * builder. The level's Ads object records each play and leaves it open until the test calls
 * Finish, so the test decides when and how an advert ends. Whether a cell was gained is read from
 * CItemsPanel.
 */
using System.Numerics;
using Application.Input;
using Application.TripleMatch.Boosters;
using Application.TripleMatch.Level;
using Game.Tests.TripleMatch.Flow;
using Selk.Platform.Input;
using Selk.Platform.Timing;
using Selk.Platform.UI;
using ServerData.Items;

namespace Game.Tests.TripleMatch.PreLevel;

public sealed class PlusOneForAdTests
{
    private static (FlowLevel Level, CPlusOneForAdButton Button) Started()
    {
        var t = new FlowLevel();
        return (t, t.W.Installer!._itemsPanelBuilder._plusOneForAdButton!);
    }

    /// <summary>
    /// Puts the level into the state that the text names. A text without a case of its own falls to
    /// the default arm and fills the panel, so a misspelt reason would silently test that state.
    /// </summary>
    private static void Refuse(string why, FlowLevel t)
    {
        switch (why)
        {
            case "every goal collected":
                var goals = t.Resolve<CGoalItems>();
                foreach (var goal in goals.AllGoals)
                {
                    // Reads the live count again after each decrease, so the goal ends at zero
                    // whatever number the level asks for.
                    while (goal.RemainingCount.Value > 0)
                    {
                        goals.DecreaseRequiredItemsCount(goal.Id);
                    }
                }

                break;
            case "input locked":
                t.W.Events!.AddInputLocker(new CInputLock("Test", EInputLockLayer.Default, blockBackButton: false));
                break;
            default:
                var panel = t.Resolve<CItemsPanel>();
                while (panel.HaveSpaceForNextItem)
                {
                    panel.InsertItem(t.W.TakeItem(ETripleMatchItem.ChessClockRed));
                }

                break;
        }
    }

    [Theory]
    [InlineData("every goal collected")]
    [InlineData("input locked")]
    [InlineData("full panel")]
    public void A_click_does_nothing_when_the_slot_cannot_help(string why)
    {
        var (t, button) = Started();
        Refuse(why, t);

        InFrame.Run(t.W, button.OnClick);

        Assert.Empty(t.W.Ads.Plays);
        Assert.True(button.IsInteractable, why);
    }

    [Fact]
    public void An_advert_not_watched_changes_nothing_and_the_button_stays_usable()
    {
        var (t, button) = Started();

        InFrame.Run(t.W, button.OnClick);
        InFrame.Run(t.W, () => t.W.Ads.Finish(false));
        t.Frames(30);
        // A second play can start only if the unwatched advert has left the button's flow finished
        // and the offer still open.
        InFrame.Run(t.W, button.OnClick);

        Assert.Equal(["Rewarded PlusOneSlot", "Rewarded PlusOneSlot"], t.W.Ads.Plays);
        Assert.True(button.IsInteractable);
        Assert.Equal(0, t.Resolve<CItemsPanel>().BonusCells);
    }

    [Fact]
    public void Presses_during_one_advert_start_no_second_and_the_earned_advert_adds_one_cell_once()
    {
        var (t, button) = Started();
        var panel = t.Resolve<CItemsPanel>();

        InFrame.Run(t.W, button.OnClick);
        // Pressed again while the advert is open, here one frame later and below after five more,
        // so neither press may start another.
        InFrame.Run(t.W, button.OnClick);
        t.Frames(5);
        InFrame.Run(t.W, button.OnClick);
        InFrame.Run(t.W, () => t.W.Ads.Finish(true));
        // Read right after the frame in which the advert ends, before the button has shrunk away.
        var interactable = button.IsInteractable;
        // Six frames land inside the shrink, so the scale must lie strictly between 1 and 0.
        t.Frames(6);
        var shrinking = button._scaleWrapper.LocalScale.X;
        t.Frames(120);
        // The slot has been taken by now, so this press must not start a second advert either.
        InFrame.Run(t.W, button.OnClick);

        Assert.Single(t.W.Ads.Plays);
        Assert.False(interactable);
        Assert.InRange(shrinking, 0.01f, 0.99f);
        Assert.Equal(Vector3.Zero, button._scaleWrapper.LocalScale);
        Assert.Equal((1, true), (panel.BonusCells, panel.PlusOneForAdUsed));
        // Taken in its own flow, the slot does not move the button.
        Assert.Equal(0f, button._positionWrapper.LocalPosition.X);
    }

    [Fact]
    public void A_grown_panel_moves_the_button_out_once_while_it_is_usable_and_an_activation_resets_it()
    {
        var (t, button) = Started();
        // Applies the extra cell as a bonus, not through the button, so the panel grows while the
        // advert offer is still open; the button then moves aside instead of shrinking.
        var bonus = t.Resolve<CTripleMatchBonusesFactory>().GetConsumableBonus(ServerData.Configs.CoreGame.ETripleMatchBonus.PlusOneSlot);

        InFrame.Run(t.W, () => bonus.Apply(CancellationToken.None));
        t.Frames(9);
        var moving = button._positionWrapper.LocalPosition.X;
        t.Frames(60);
        var moved = button._positionWrapper.LocalPosition.X;
        // Grows the panel a second time; the button must stay at GrownPanelX and not move by
        // another step.
        InFrame.Run(t.W, () => t.Resolve<CTripleMatchBonusesFactory>().GetConsumableBonus(ServerData.Configs.CoreGame.ETripleMatchBonus.PlusOneSlot).Apply(CancellationToken.None));
        t.Frames(60);
        var again = button._positionWrapper.LocalPosition.X;
        // Set by hand to the scale of a button already taken, so that the activation has a scale
        // to restore as well as a position.
        button._scaleWrapper.LocalScale = Vector3.Zero;
        // No frame is stepped before the checks, so the reset has to happen within Send.
        t.W.Bus.Send(new Application.Signals.CGameModeActivatedSignal(t.Data));

        Assert.InRange(moving, 0.01f, 0.74f);
        Assert.Equal(CPlusOneForAdButton.GrownPanelX, moved, 3);
        Assert.Equal(CPlusOneForAdButton.GrownPanelX, again, 3);
        Assert.Equal((0f, Vector3.One, true), (button._positionWrapper.LocalPosition.X, button._scaleWrapper.LocalScale, button.IsInteractable));
    }

    [Fact]
    public void On_the_desktop_a_held_press_on_the_button_clicks_once_and_a_selected_ui_object_takes_the_press()
    {
        var (t, button) = Started();
        var mouse = new NullInputBackend();
        // The level's loop polls this mouse in its input phase, so a press set between frames is
        // picked up by the next one.
        t.W.Pump.Loop.Register(FramePhase.Input, mouse.Poll, int.MinValue);
        var world = button._button;
        world.Input = mouse;
        button.SetActive(true);
        var clicks = 0;
        world.OnClick.Subscribe(() => clicks++);
        // Worked out from the button's world position, so the press lands on it wherever the
        // camera stands.
        var screen = t.W.Installer!._gameCameraProvider.Camera.WorldToScreenPoint(button.Transform.Position);
        var point = new Vector2(screen.X, screen.Y);

        mouse.PressPointer(point);
        // Held for ten frames, the press must still count as one click.
        t.Frames(10);
        var held = clicks;
        mouse.ReleasePointer();
        t.Frames();
        // A press 300 pixels to the side misses the button and adds no click.
        mouse.PressPointer(point + new Vector2(300f, 0f));
        t.Frames();
        mouse.ReleasePointer();
        // From here a UI object is selected, so a press on the very point that worked before must
        // not reach the button.
        UiSystem.For(t.W.World).EventSystem!.SetSelectedGameObject(button.GameObject);
        mouse.PressPointer(point);
        t.Frames();

        Assert.Equal(1, held);
        Assert.Equal(1, clicks);
    }
}
