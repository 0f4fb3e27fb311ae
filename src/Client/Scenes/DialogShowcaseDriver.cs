using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using ZelkorEngine;
using TwoColor = ZelkorEngine.CDialogTwoButtonLayoutData.EButtonColor;

namespace Selk.Client.Scenes;

/// <summary>Sends the showcase's dialog request once the scene has started: the unfinished-level question with Quit in red and Continue in green.</summary>
internal sealed class DialogShowcaseDriver : Behaviour
{
    /// <inheritdoc />
    protected override void Start()
    {
        var project = ProjectContext.Instance.Container;
        var bus = project.Resolve<IEventBus>();
        var translation = project.Resolve<ITranslation>();
        string Text(string key) => translation.GetText(key) ?? string.Empty;
        bus.Send(new COpenDialogSignal(
            new CDialogPlainTextContentData(Text("Dialog.RestoreSavedGame.Title"), Text("Dialog.RestoreSavedGame.Content"), true).SetTextAlignment(TextAlignment.Center),
            new CDialogTwoButtonLayoutData(null, Text("Generic.Quit"), TwoColor.Red, null, Text("Generic.Continue"), TwoColor.Green),
            EDialogTag.None));
    }
}
