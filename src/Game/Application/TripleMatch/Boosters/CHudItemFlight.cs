using System.Numerics;
using Application.Cameras;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.Particles;
using Application.TripleMatch.States;
using Selk.Platform.Objects;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// The flight of a consumed item to its element of the HUD: half a second to the ground point under the element
/// raised by 10, then the item is destroyed and its arrival announced.
/// </summary>
public static class CHudItemFlight
{
    /// <summary>Seconds of the flight.</summary>
    public const float Duration = 0.5f;

    /// <summary>How far above the ground point the flight ends.</summary>
    public static readonly Vector3 Lift = new(0f, 10f, 0f);

    /// <summary>
    /// The ground point (y = 0) under the screen position of the HUD element that answers <paramref name="request"/>,
    /// as the camera sees it; the origin when the camera ray runs parallel to the ground or meets it behind the
    /// camera, and, with a warning, when no HUD element answers.
    /// </summary>
    public static Vector3 TargetOf<TRequest>(TRequest request, IEventBus eventBus, ICameraProvider cameraProvider, ILogger logger)
        where TRequest : class
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(cameraProvider);
        ArgumentNullException.ThrowIfNull(logger);
        try
        {
            if (eventBus.ProcessTask<TRequest, Transform>(request) is { } element)
            {
                return CScreenPointOnPlane.Project(cameraProvider.Camera, element.Position, CScreenPointOnPlane.Ground);
            }
        }
        catch (CZelkorException)
        {
            // No HUD element answers.
        }

        logger.LogWarning($"No HUD element answers {typeof(TRequest).Name}");
        return Vector3.Zero;
    }

    /// <summary>
    /// Starts <paramref name="state"/> flying the item to <paramref name="target"/> raised by <see cref="Lift"/>; at
    /// its end the item is destroyed as a player's doing and <paramref name="arrived"/> runs.
    /// </summary>
    public static void Fly(CBaseFlyAndScaleState state, Vector3 target, CParticlesPool particlesPool, IEventBus eventBus, Action arrived)
    {
        ArgumentNullException.ThrowIfNull(state);
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(arrived);
        var item = state.Item;
        state.Init(Duration, target + Lift, particlesPool).OnComplete = _ => Arrive(item, eventBus, arrived);
        state.Start();
    }

    private static void Arrive(ITripleMatchItem item, IEventBus eventBus, Action arrived)
    {
        eventBus.Send(new CDestroyItemSignal(item, EDestroyItemSource.UserTriggered));
        arrived();
    }
}
