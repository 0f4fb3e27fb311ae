/*
 * Assembles a generator shelf as one object tree and wires its components to each other, so that
 * the returned shelf holds references to its animators, centre provider, item point and counter.
 * Build makes the body first because the centre provider needs its renderer, then the single item
 * point, and leaves the counter's nodes to Counter. Everything is placed in the shelf's local
 * space, with y = 0 as the surface the item stands on.
 */
using System.Numerics;
using Application.Objects;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using Selk.Platform.Rendering;
using Selk.Platform.Text;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The generator-shelf template authored in code: a narrow body, one front point with a selectable collider, the
/// pop-in animator, the counter (a bar of marks with its own material and the count above it), the centre provider
/// over the body and the magic-wand animator.
/// </summary>
public static class CGeneratorShelfTemplate
{
    /// <summary>The template under <paramref name="parent"/>, hidden by the shelf factory.</summary>
    public static CGeneratorShelf Build(Transform? parent)
    {
        var obj = new GameObject("GeneratorShelf");
        obj.Transform.SetParent(parent, false);
        var shelf = obj.AddComponent<CGeneratorShelf>();
        shelf.ShelfMergeAnimator = obj.AddComponent<CGeneratorShelfMergeAnimator>();
        shelf.MagicWandItemPointAnimator = obj.AddComponent<CMagicWandItemPointAnimator>();

        var body = new GameObject("Body");
        body.Transform.SetParent(obj.Transform, false);
        // The body is 0.2 high and centred at -0.1, so its top lies at y = 0, level with the item
        // point.
        body.Transform.LocalPosition = new Vector3(0f, -0.1f, 0.3f);
        body.Transform.LocalScale = new Vector3(1.1f, 0.2f, 1.2f);
        body.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        var bodyRenderer = body.AddComponent<MeshRenderer>();
        bodyRenderer.SharedMaterial = new Material(Shader.Find("Standard")) { Color = new Color(0.35f, 0.55f, 0.75f, 1f) };
        var centre = obj.AddComponent<CShelfCenterPointProvider>();
        centre.Renderer = bodyRenderer;
        shelf.ShelfCenterPointProvider = centre;

        var pointObject = new GameObject("Point") { Layer = CObjectLayer.SelectableItem };
        pointObject.Transform.SetParent(obj.Transform, false);
        // The box is 1.2 high with its centre at 0.6, so it reaches from the body's top up to 1.2
        // and encloses the item rather than the shelf.
        var collider = pointObject.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0f, 0.6f, 0f);
        collider.Size = new Vector3(0.95f, 1.2f, 0.5f);
        var point = pointObject.AddComponent<CItemPoint>();
        point.IsFrontLayer = true;
        point.StartsInteractable = true;
        shelf.ItemPoint = point;

        shelf.UiGeneratorHandler = Counter(obj.Transform);
        return shelf;
    }

    private static CUiGeneratorHandler Counter(Transform shelf)
    {
        var obj = new GameObject("Counter");
        obj.Transform.SetParent(shelf, false);
        // Below the body's underside at -0.2 and just ahead of its front face at z = -0.3, so the
        // body does not cover the counter.
        obj.Transform.LocalPosition = new Vector3(0f, -0.35f, -0.35f);
        var handler = obj.AddComponent<CUiGeneratorHandler>();

        var marks = new GameObject("Marks");
        marks.Transform.SetParent(obj.Transform, false);
        marks.Transform.LocalScale = new Vector3(1f, 0.12f, 0.05f);
        marks.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        var renderer = marks.AddComponent<MeshRenderer>();
        // The material is handed to the handler next to the renderer, not set on the renderer
        // here.
        handler.PointsMaterial = new Material(Shader.Find("Standard")) { Color = new Color(0.95f, 0.8f, 0.2f, 1f) };
        handler.PointsRenderer = renderer;

        var textObject = new GameObject("Count");
        // The text is a sibling of the marks, not a child, so the bar's flattened scale does not
        // distort it. Its local y of -0.2 puts it lower than the bar.
        textObject.Transform.SetParent(obj.Transform, false);
        textObject.Transform.LocalPosition = new Vector3(0f, -0.2f, 0f);
        var text = textObject.AddComponent<WorldText>();
        text.FontSize = 0.3f;
        text.Color = new Color(1f, 1f, 1f, 1f);
        handler.CountText = text;
        return handler;
    }
}
