using Application.GameModes.GoodsSort;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Items;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Builds the looks bundle into a temporary folder and loads it with the client's template builders, then loads
/// the goods-sort scene and lets its item factory put six goods on three front and three back points.
/// </summary>
internal sealed class ShelfShowcaseDriver : Behaviour
{
    private GoodsSortShowcaseHost? _host;
    private bool _shown;

    /// <summary>Builds and starts loading the looks bundle and sets up the project's bindings.</summary>
    public void Begin(ClientSceneContext context) =>
        _host = new GoodsSortShowcaseHost(context, "shelf", new ShelfShowcaseLevel(ShelfScene.Looks), new GameObject("EventSystem").AddComponent<CEventSystem>());

    /// <inheritdoc />
    protected override void Update()
    {
        if (_shown || _host?.Poll(ShelfScene.Looks) is not { } installer)
        {
            return;
        }

        _shown = true;
        var container = installer.GameObject.GetComponent<SceneContext>()!.Container;
        installer._gameCameraProvider!.Camera.BackgroundColor = ShelfScene.Backdrop;
        var bus = container.Resolve<IEventBus>();
        for (var i = 0; i < ShelfScene.Looks.Length; i++)
        {
            var front = i < 3;
            var point = new GameObject(front ? $"Front Point {i}" : $"Back Point {i - 3}").AddComponent<CItemPoint>();
            point.Transform.Position = ShelfScene.PointPosition(i % 3, front);
            point.IsFrontLayer = front;
            point.Inject(bus);
            var item = installer._itemFactory!.Create(new CVirtualItem((EGoodsSortItemId)(i + 1)));
            item.StateHandler.SetIdle();
            point.SetItem(item);
            item.WarpToOrigin();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _host?.Delete();
}
