using System.Numerics;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// An info bubble shown next to a screen point: a content box with a pin arrow pointing at the point, above or below
/// it by the screen half, pushed back inside the screen, faded in and out on unscaled time; a press on it hides it.
/// Positions are window pixels of a screen-space canvas, y up.
/// </summary>
public class CBubbleWindow : Behaviour, IConstructable, IInitializable, IPointerDownHandler
{
    /// <summary>The arrow keeps this far from the left edge.</summary>
    public const float ArrowLeftMargin = 70f;

    /// <summary>The arrow keeps this far from the safe area's right edge.</summary>
    public const float ArrowRightMargin = 65f;

    private Tween _fadeTween;
    private CUiComponentCanvasGroup? _canvasGroup;

    /// <summary>The content box.</summary>
    public RectTransform? ChildContentHolder { get; set; }

    /// <summary>The arrow.</summary>
    public RectTransform? PinArrow { get; set; }

    /// <summary>Seconds of a whole fade.</summary>
    public float FadeDuration { get; set; } = 0.2f;

    /// <summary>The bubble's alpha.</summary>
    public float Alpha => _canvasGroup?.Alpha ?? 0f;

    /// <summary>Whether a fade runs.</summary>
    public bool IsFading => _fadeTween.IsActive;

    /// <summary>Takes the canvas-group wrapper of its object.</summary>
    public virtual void Construct()
    {
        _canvasGroup = GetComponent<CUiComponentCanvasGroup>();
        if (_canvasGroup is null)
        {
            GameObject.World.Log.Error($"bubble window '{Name}' has no CUiComponentCanvasGroup on its object");
        }
    }

    /// <summary>Starts hidden.</summary>
    public virtual void Initialize()
    {
        _canvasGroup?.SetAlpha(0f);
        Enabled = false;
        Disable();
    }

    /// <inheritdoc />
    public virtual void OnPointerDown(PointerEventData eventData) => Hide();

    /// <summary>Shows the bubble for <paramref name="pPos"/> at <paramref name="pOffset"/> pixels; a shown bubble first fades out from where it is.</summary>
    public void ShowAt(Vector3 pPos, float pOffset)
    {
        Enable();
        if (Alpha > 0f)
        {
            KillTween();
            _fadeTween = Fade(0f, FadeDuration * Alpha).OnComplete(() => ShowUp(pPos, pOffset));
        }
        else
        {
            ShowUp(pPos, pOffset);
        }
    }

    /// <summary>Fades the bubble out and then disables it; a hidden bubble stays as it is.</summary>
    public virtual void Hide()
    {
        if (!Enabled)
        {
            return;
        }

        KillTween();
        _fadeTween = Fade(0f, FadeDuration * Alpha).OnComplete(Disable);
    }

    /// <summary>Places the arrow and the box for the box's present position.</summary>
    public virtual void ClampToWindow(float pOffset)
    {
        SetArrow(pOffset);
        OffsetVertically(pOffset);
        ClampVertically();
        ClampHorizontally();
    }

    /// <summary>Puts the arrow at the point: flipped below it in the upper screen half, above it in the lower, kept off the side edges.</summary>
    public void SetArrow(float pOffset)
    {
        if (ChildContentHolder is null || PinArrow is null)
        {
            return;
        }

        var box = ChildContentHolder.Position;
        float y;
        if (box.Y > Screen.Height / 2f)
        {
            PinArrow.LocalScale = new Vector3(1f, -1f, 1f);
            y = box.Y - pOffset;
        }
        else
        {
            PinArrow.LocalScale = Vector3.One;
            y = box.Y + pOffset;
        }

        var x = MathF.Max(ArrowLeftMargin, MathF.Min(box.X, CSafeArea.SafeArea.Width - ArrowRightMargin));
        PinArrow.Position = new Vector3(x, y, box.Z);
    }

    /// <summary>Moves the box off the point by half its height and the offset: down in the upper screen half, up in the lower.</summary>
    public void OffsetVertically(float pOffset)
    {
        if (ChildContentHolder is null)
        {
            return;
        }

        var position = ChildContentHolder.Position;
        var shift = HalfHeight() + pOffset;
        position.Y += position.Y > Screen.Height / 2f ? -shift : shift;
        ChildContentHolder.Position = position;
    }

    /// <summary>Keeps the box inside the screen's height, the top edge first.</summary>
    public void ClampVertically()
    {
        if (ChildContentHolder is null)
        {
            return;
        }

        var position = ChildContentHolder.Position;
        var half = HalfHeight();
        if (position.Y + half > Screen.Height)
        {
            position.Y = Screen.Height - half;
        }
        else if (position.Y - half < 0f)
        {
            position.Y = half;
        }

        ChildContentHolder.Position = position;
    }

    /// <summary>Keeps the box inside the safe area's width.</summary>
    public void ClampHorizontally()
    {
        if (ChildContentHolder is null)
        {
            return;
        }

        var position = ChildContentHolder.Position;
        var half = ChildContentHolder.Rect.Width / 2f * ChildContentHolder.LossyScale.X;
        var safe = CSafeArea.SafeArea;
        var x = position.X;
        if (x < safe.X + half)
        {
            x = safe.X + half;
        }
        else if (x > safe.X + safe.Width - half)
        {
            x = safe.X + safe.Width - half;
        }

        ChildContentHolder.Position = position with { X = x };
    }

    /// <summary>Makes the bubble take presses.</summary>
    public void Enable() => _canvasGroup?.SetInteractable(true);

    /// <summary>Makes the bubble ignore presses, forgets the fade and disables the component.</summary>
    public void Disable()
    {
        _canvasGroup?.SetInteractable(false);
        _fadeTween = default;
        Enabled = false;
    }

    /// <summary>Stops the running fade.</summary>
    public void KillTween()
    {
        _fadeTween.Kill();
        _fadeTween = default;
    }

    private void ShowUp(Vector3 pPos, float pOffset)
    {
        Enabled = true;
        if (ChildContentHolder is not null)
        {
            ChildContentHolder.Position = pPos;
        }

        ClampToWindow(pOffset);
        KillTween();
        _fadeTween = Fade(1f, FadeDuration).OnComplete(() => _fadeTween = default);
    }

    private Tween Fade(float alpha, float duration) =>
        _canvasGroup is null ? default : _canvasGroup.DOFade(alpha, duration).SetUpdate(true);

    private float HalfHeight() => ChildContentHolder!.Rect.Height / 2f * ChildContentHolder.LossyScale.Y;
}
