using System.Numerics;
using Application.Cameras;
using Application.Objects;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Input;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// Makes its scene object clickable: a pointer press whose ray from the level camera meets the object first, on the
/// world-space UI layer within 1000 units, raises <see cref="OnClick"/>. The desktop reads the frame the left
/// button goes down; a phone every frame a touch is down. A selected UI object takes the press instead.
/// </summary>
public sealed class CSimpleWorldSpaceButton : Behaviour, IConstructable
{
    /// <summary>How far the ray reaches.</summary>
    public const float RayLength = 1000f;

    private static readonly bool MouseIsPointer = CPlatform.IsEditor || CPlatform.IsStandalone;
    private readonly RaycastHit[] _hits = new RaycastHit[8];
    private ICameraProvider? _cameraProvider;

    /// <summary>Raised on a click on this object; made in <see cref="Construct"/>.</summary>
    public CEvent OnClick { get; private set; } = null!;

    /// <summary>Takes the level camera.</summary>
    [Inject]
    public void Inject(ICameraProvider cameraProvider) => _cameraProvider = cameraProvider;

    /// <inheritdoc />
    public void Construct() => OnClick = new CEvent("WorldSpaceButtonClick");

    /// <summary>The input read; by default the game's.</summary>
    public IInputBackend? Input { get; set; }

    /// <summary>The pointer of this frame, or none: the press frame of the left button on the desktop, a held first touch on a phone.</summary>
    public Vector2? PointerThisFrame()
    {
        if ((Input ?? GameInput.Backend) is not { } input)
        {
            return null;
        }

        var down = MouseIsPointer ? input.PointerDown : input.PointerDown || input.PointerHeld || input.PointerUp;
        return down ? input.PointerPosition : null;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_cameraProvider is null || PointerThisFrame() is not { } pointer
            || UiSystem.For(GameObject.World).EventSystem?.CurrentSelectedGameObject is not null)
        {
            return;
        }

        var ray = _cameraProvider.Camera.ScreenPointToRay(new Vector3(pointer, 0f));
        var count = Physics.RaycastNonAlloc(ray, _hits, RayLength, CObjectLayerMask.WorldSpaceUi);
        var nearest = -1;
        for (var i = 0; i < Math.Min(count, _hits.Length); i++)
        {
            if (nearest < 0 || _hits[i].Distance < _hits[nearest].Distance)
            {
                nearest = i;
            }
        }

        if (nearest >= 0 && _hits[nearest].Collider?.GameObject == GameObject)
        {
            OnClick?.Invoke();
        }
    }
}
