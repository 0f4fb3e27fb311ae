/*
 * Drives the two buttons of a finished-event dialog without a menu around them and records the
 * order of their effects in one trace. The layout is put together by hand: components first, then
 * both injections, then Initialize, then Set with the texts and actions. One button is clicked
 * while data is set and the other after Unset, so a single trace covers both states.
 */
using Selk.Game.Tests.Translation;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using UI.Dialogs;
using ZelkorEngine;

namespace Game.Tests.Dialogs;

/// <summary>The live-event-finished buttons: translated texts, close before the action, nothing called once the dialog has closed.</summary>
public sealed class EventFinishedDialogTests
{
    [Fact]
    public void Stay_and_quit_close_first_and_a_closed_dialog_calls_neither()
    {
        var world = new World(new TestFramePump().Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        var bus = new CRootEventBus();
        var trace = new List<string>();
        bus.Subscribe<CSignalCloseDialog>(_ => trace.Add("close"));
        var layout = new GameObject("Buttons", withRectTransform: true).AddComponent<CEventFinishedDialogButtonLayout>();
        layout.StayButton = layout.GameObject.AddComponent<CUiButton>();
        var quit = new GameObject("Quit", withRectTransform: true);
        quit.Transform.SetParent(layout.Transform, false);
        layout.QuitButton = quit.AddComponent<CUiButton>();
        var label = new GameObject("Stay text", withRectTransform: true);
        label.AddComponent<UiText>();
        layout.StayText = label.AddComponent<CUiComponentText>();
        layout.StayText.Construct();
        layout.Inject(bus);
        layout.Inject(new KeyRecordingTranslation());
        layout.Initialize();
        var events = new GameObject("events").AddComponent<EventSystem>();

        layout.Set(new CEventFinishedDialogButtonLayoutData(() => trace.Add("stay"), () => trace.Add("quit"), "Generic.Stay", "Generic.Quit"));
        layout.QuitButton.OnPointerClick(new PointerEventData(events));
        // Unset comes between the clicks on purpose: the stay click that follows still sends the
        // close signal, which gives the last "close" in the trace, but its action is gone, so
        // "stay" must not appear.
        layout.Unset();
        layout.StayButton.OnPointerClick(new PointerEventData(events));

        Assert.Equal("Generic.Stay", layout.StayText.Text);
        Assert.Equal(["close", "quit", "close"], trace);
    }
}
