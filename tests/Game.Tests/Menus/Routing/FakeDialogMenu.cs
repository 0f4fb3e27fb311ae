using Application.Signals;
using UI.Dialogs;
using ZelkorEngine;

namespace Game.Tests.Menus.Routing;

/// <summary>A dialog menu that records its request and opens itself, as the game's dialog menus do.</summary>
internal sealed class FakeDialogMenu : FakeMenu, IDialogMenu
{
    public IDialogButtonsData? Buttons { get; private set; }

    public void Set(IDialogContentData contentData, IDialogButtonsData buttonsData) => Set(contentData, buttonsData, [EDialogTag.None]);

    public void Set(IDialogContentData contentData, IDialogButtonsData buttonsData, IReadOnlyList<EDialogTag> tags)
    {
        Buttons = buttonsData;
        Record($"Set({contentData.GetType().Name}, {string.Join("+", tags)})");
        OpenSelf();
    }

    public bool HasBlur() => false;

    public bool IsSet() => Buttons is not null;
}
