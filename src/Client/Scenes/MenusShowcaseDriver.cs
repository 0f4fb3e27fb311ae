using Selk.Platform.Objects;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>Opens the showcase's two menus one after the other through the queue once the scene has started.</summary>
internal sealed class MenusShowcaseDriver : Behaviour
{
    public IMenuManager? Manager;

    /// <inheritdoc />
    protected override void Start()
    {
        Manager?.OpenMenu(1);
        Manager?.OpenMenu(2);
    }
}
