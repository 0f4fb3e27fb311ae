using Infrastructure.Installers;
using Selk.Client.Startup;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using UI.Dialogs;
using UI.Menus;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// The sign-in showcase: a player signs in with the social network whose account already holds another profile,
/// and the game's profile conflict dialog opens over the scene with this device's profile and the server's side by
/// side, a button for each and a close button.
/// </summary>
internal sealed class SignInScene : IClientScene
{
    internal static readonly Color SkyColor = new(0.35f, 0.70f, 0.98f);

    internal static readonly Color GroundColor = new(0.40f, 0.85f, 0.35f);

    internal const float FadeSeconds = 0.25f;

    /// <summary>The showcase player's level and currencies on this device.</summary>
    internal static readonly (int Level, int Coins, int Stars) DeviceProfile = (12, 340, 1200);

    /// <summary>The profile the server keeps for the social account.</summary>
    internal static readonly (int Level, int Coins, int Stars) CloudProfile = (57, 2400, 8800);

    /// <inheritdoc />
    public Color Background => SkyColor;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var world = context.World;
        SceneUi.Landscape(SkyColor, GroundColor);
        var menus = RoutedMenusSetup.Create(FadeSeconds);
        menus.Manager.MenuReferences = [new CMenuManager.CMenuReference { Id = (int)EMenuId.InGameOverlayDialog, BundleLink = new CBundleLink(1, "Menus/InGameOverlayDialog") }];
        StartupDialogs.Menu<CMenuIngameOverlayDialog>(world, "Menus/InGameOverlayDialog", StartupDialogs.PanelSize, FadeSeconds);
        var contents = StartupDialogs.Contents(world);
        var buttons = StartupDialogs.Buttons(world);
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                menus.Bind(c, world, new ShowcaseGameModes());
                c.Bind<CDialogContentFactory>().FromInstance(contents).AsSingle();
                c.Bind<CDialogButtonsFactory>().FromInstance(buttons).AsSingle();
            };
            return root;
        });
        new GameObject("Driver").AddComponent<SignInShowcaseDriver>();
        CZelkorFrameworkInvoker.EnsureExistence(world);
    }
}
