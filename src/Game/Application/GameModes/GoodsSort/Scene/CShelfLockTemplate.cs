using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Text;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The lock display of the common-shelf template: a padlock, four glass panes in front of the row (the thickest
/// for the most locks), the count above the lock, a depleted bar, and the decrement, unlock and sold-out clips.
/// </summary>
public static class CShelfLockTemplate
{
    /// <summary>Length of the unlock clip in seconds.</summary>
    public const float UnlockClipLength = 0.5f;

    private const float DecrementClipLength = 0.3f;

    /// <summary>The lock display under <paramref name="shelf"/>.</summary>
    public static CShelfLockHandler Build(Transform shelf)
    {
        var root = new GameObject("Lock");
        root.Transform.SetParent(shelf, false);
        var handler = root.AddComponent<CShelfLockHandler>();

        var panes = new GameObject("Glass");
        panes.Transform.SetParent(root.Transform, false);
        var glass = new GameObject[4];
        for (var i = 0; i < glass.Length; i++)
        {
            var alpha = 0.75f - (0.15f * i);
            glass[i] = Box(panes.Transform, $"Glass{i}", new Vector3(0f, 0.6f, -0.45f), new Vector3(3f, 1.3f, 0.05f), new Color(0.7f, 0.85f, 0.95f, alpha));
        }

        var lockObject = Box(root.Transform, "Padlock", new Vector3(0f, 0.6f, -0.55f), new Vector3(0.45f, 0.4f, 0.1f), new Color(0.85f, 0.65f, 0.15f, 1f));
        var depleted = Box(root.Transform, "Depleted", new Vector3(0f, 0.05f, -0.5f), new Vector3(3f, 0.12f, 0.05f), new Color(0.6f, 0.1f, 0.1f, 1f));
        depleted.SetActive(false);

        var countObject = new GameObject("Count");
        countObject.Transform.SetParent(root.Transform, false);
        countObject.Transform.LocalPosition = new Vector3(0f, 1f, -0.6f);
        var count = countObject.AddComponent<WorldText>();
        count.FontSize = 0.4f;
        count.Color = new Color(1f, 1f, 1f, 1f);

        var player = root.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        handler.DecrementAnimation = Pulse(lockObject.Name, DecrementClipLength, 1.2f);
        handler.UnlockAnimation = Pulse(lockObject.Name, UnlockClipLength, 0f);
        handler.SoldOutAnimation = Pulse(depleted.Name, DecrementClipLength, 1.2f);

        handler.LockObject = lockObject;
        handler.DepletedObject = depleted;
        handler.CountText = count;
        handler.GlassImages = glass;
        handler.GlassImagesParent = panes;
        return handler;
    }

    private static AnimationClip Pulse(string path, float length, float peak)
    {
        var clip = new AnimationClip { Length = length };
        foreach (var axis in "xyz")
        {
            var end = peak == 0f ? 0f : 1f;
            clip.AddCurve(new ClipCurve(path, "Transform", $"localScale.{axis}", new AnimationCurve(
                new Keyframe(0f, 1f), new Keyframe(length * 0.5f, peak == 0f ? 1.2f : peak), new Keyframe(length, end))));
        }

        return clip;
    }

    private static GameObject Box(Transform parent, string name, Vector3 position, Vector3 size, Color color)
    {
        // The clips scale the holder, so the box's own size sits one level below.
        var holder = new GameObject(name);
        holder.Transform.SetParent(parent, false);
        holder.Transform.LocalPosition = position;
        var box = new GameObject("Box");
        box.Transform.SetParent(holder.Transform, false);
        box.Transform.LocalScale = size;
        box.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        var material = new Material(Shader.Find("Standard")) { Color = color };
        if (color.A < 1f)
        {
            // Glass blends over the goods behind it, after every solid surface; in the solid queue it would hide the
            // goods drawn after it.
            material.RenderQueue = RenderQueue.Transparent;
        }

        box.AddComponent<MeshRenderer>().SharedMaterial = material;
        return holder;
    }
}
