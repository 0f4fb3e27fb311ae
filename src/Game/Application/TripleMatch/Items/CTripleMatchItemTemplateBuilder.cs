/*
 * Turns bundle content into an item template in two steps: one overload reads and checks the named
 * values, the other assembles the objects. The root carries the body, the collider and the logic
 * parts, and a child carries what is drawn. The installer's fields are filled last, so the object
 * context must not install before the build returns.
 */
using Application.Objects;
using Application.TripleMatch.States;
using Selk.Platform.Bundles;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using Selk.Platform.Rendering;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Items;

/// <summary>
/// The allowlisted builder of triple-match item templates: from the bundle's mesh, hull and material and the
/// item id it makes the item tree with every part of a board item and the item's own context.
/// </summary>
public static class CTripleMatchItemTemplateBuilder
{
    /// <summary>The builder id the content names.</summary>
    public const string BuilderId = "TripleMatchItem";

    /// <summary>Registers the builder.</summary>
    public static TemplateBuilders Register(TemplateBuilders builders)
    {
        ArgumentNullException.ThrowIfNull(builders);
        builders.Register(BuilderId, Build);
        return builders;
    }

    /// <summary>The template of the item the context describes.</summary>
    public static GameObject Build(TemplateContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var number = context.GetNumber("Id");
        // The whole-number test guards the cast, which would cut 3.5 down to 3 and could silently
        // pick another item. NaN fails it too, as it equals nothing, and a whole number outside
        // the enum fails the second test.
        if (number != Math.Floor(number) || !Enum.IsDefined((ETripleMatchItem)(int)number))
        {
            throw new BundleFormatException($"template '{context.Path}' names no known triple-match item ({number})");
        }

        return Build(context.GetString("Name"), (ETripleMatchItem)(int)number, context.GetReference<Mesh>("Mesh"), context.GetReference<Mesh>("Hull"), context.GetReference<Material>("Material"));
    }

    /// <summary>The template of item <paramref name="id"/> drawn with <paramref name="mesh"/> and <paramref name="material"/>.</summary>
    public static GameObject Build(string name, ETripleMatchItem id, Mesh mesh, Mesh? hull, Material material)
    {
        var root = new GameObject(name) { Layer = CObjectLayer.SelectableItem };
        root.AddComponent<CPooledObject>();
        var objectContext = root.AddComponent<ObjectContext>();
        var installer = root.AddComponent<CItemInstaller>();
        // The context gets the installer while its fields are still empty; they are set on this
        // same instance below.
        objectContext.Installers.Add(installer);

        var item = root.AddComponent<CTripleMatchItem>();
        // The scaler looks up its config by this id when it is constructed, so a wrong id gives
        // the item another item's scale or an exception.
        item._id = id;
        // The physics controller searches only its own object for the body, so both belong on the
        // root.
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 1f;
        var collider = root.AddComponent<MeshCollider>();
        collider.Convex = true;
        // Collisions use the hull when there is one, while drawing keeps the full mesh; without a
        // hull the drawn mesh serves both.
        collider.SharedMesh = hull ?? mesh;

        var model = new GameObject("Model") { Layer = CObjectLayer.SelectableItem };
        model.Transform.SetParent(root.Transform, false);
        model.AddComponent<MeshFilter>().SharedMesh = mesh;
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        // Placed beside the renderer because the outline handler looks on the renderer's object
        // first.
        var outline = model.AddComponent<Outline>();
        outline.OutlineWidth = 0.06f;

        installer._physicsController = new InterfaceReference<IItemPhysicsController>(root.AddComponent<CItemPhysicsController>());
        installer._bottomColliderInteractor = root.AddComponent<CItemBottomColliderInteractor>();
        installer._itemOutlineHandler = root.AddComponent<CItemOutlineHandler>();
        // The renderer sits on the child, so the handler on the root is given it directly; without
        // it, it would search the children for an outline.
        installer._itemOutlineHandler._itemRenderer = renderer;
        installer._itemSelectionHandler = root.AddComponent<CItemSelectionHandler>();
        // Wraps the component added above rather than a new one, so the parts that ask for the
        // item get the one whose id was set.
        installer._item = new InterfaceReference<ITripleMatchItem>(item);
        installer._motor = new InterfaceReference<IItemMotor>(root.AddComponent<CItemMotor>());
        installer._stateMachine = root.AddComponent<CItemStateMachine>();
        // Goes on the model, unlike the other parts, which share the root with the body.
        installer._idleAnim = model.AddComponent<CItemIdleAnim>();
        installer._collider = root.AddComponent<CItemCollider>();
        installer._scaler = root.AddComponent<CItemScaler>();
        return root;
    }
}
