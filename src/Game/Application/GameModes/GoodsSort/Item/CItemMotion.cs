using System.Numerics;

namespace Application.GameModes.GoodsSort;

/// <summary>The per-frame approach of goods-sort items: each frame covers 50 × frame time of the way left, at most all of it.</summary>
public static class CItemMotion
{
    /// <summary>Share of the way covered per second of frame time.</summary>
    public const float Speed = 50f;

    /// <summary>Distance within which an item has arrived.</summary>
    public const float ArriveDistance = 0.1f;

    /// <summary>The share of the remaining way one frame of <paramref name="deltaTime"/> covers, in [0, 1].</summary>
    public static float Share(float deltaTime) => Math.Clamp(Speed * deltaTime, 0f, 1f);

    /// <summary>One frame's step from <paramref name="position"/> towards <paramref name="goal"/>.</summary>
    public static Vector3 Step(Vector3 position, Vector3 goal, float deltaTime) => position + ((goal - position) * Share(deltaTime));
}
