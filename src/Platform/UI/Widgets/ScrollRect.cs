/*
 * Moves a content rect behind a view rect by drag, wheel, inertia, spring or a position set from
 * code. The pointer handlers move the content at once, and LateUpdate then applies the movement
 * that goes on by itself, measures drag speed, updates the scrollbars and raises the change event.
 * The work rests on the view and content bounds, both kept in the view's local space by
 * UpdateBounds, which has to run after a move and before the bounds are read. CalculateOffset
 * turns those bounds into the correction that brings the content back within its ends.
 */
using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>
/// A scroll view: drag or wheel its <see cref="Content"/> inside its <see cref="Viewport"/>. Released, the content
/// keeps moving and slows down (inertia) and, past an end, springs back (elastic). Its normalized position runs
/// 0–1 per axis, 1 being the top; every change calls <see cref="OnValueChanged"/> after the late updates.
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Measured during a drag, then used up by inertia or the spring once the drag ends.
    /// </summary>
    private Vector2 _velocity;
    private bool _dragging;
    /// <summary>
    /// Set by a wheel step and cleared at the end of LateUpdate, where it makes the spring softer
    /// for that pass.
    /// </summary>
    private bool _scrolling;
    /// <summary>
    /// Pointer position in the view's local space when the drag began; _contentStart is the
    /// content's anchored position at that moment.
    /// </summary>
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    /// <summary>
    /// The four bounds are a cache, valid only since the last UpdateBounds.
    /// </summary>
    private Vector2 _viewMin;
    private Vector2 _viewMax;
    private Vector2 _contentMin;
    private Vector2 _contentMax;
    /// <summary>
    /// The previous values are the state at the last LateUpdate that saw a change. They decide
    /// whether the event is raised, and the position also gives the drag speed.
    /// </summary>
    private Vector2 _previousPosition;
    private Vector2 _previousViewMin;
    private Vector2 _previousViewMax;
    private Vector2 _previousContentMin;
    private Vector2 _previousContentMax;
    /// <summary>
    /// False until the first snapshot, so the first pass sets the scrollbars without raising the
    /// event.
    /// </summary>
    private bool _hasPrevious;

    /// <summary>Called with the normalized position whenever the content moved or resized.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>The rect that scrolls.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The rect the content is seen through; the scroll view's own rect when null.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Whether it scrolls along x.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>Whether it scrolls along y.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>What happens at the ends.</summary>
    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the spring takes to bring the content back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps moving after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 1f;

    /// <summary>The content's speed, canvas units per second.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>A bar kept in step with the horizontal position.</summary>
    public Scrollbar? HorizontalScrollbar { get; set; }

    /// <summary>A bar kept in step with the vertical position.</summary>
    public Scrollbar? VerticalScrollbar { get; set; }

    /// <summary>Both positions: x 0 left to 1 right, y 0 bottom to 1 top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            // The axes are set one after the other, each with fresh bounds, since the first may
            // already have moved the content.
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>The horizontal position, 0 left to 1 right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>The vertical position, 0 bottom to 1 top.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    private RectTransform ViewRect => Viewport ?? (RectTransform)Transform;

    /// <summary>Stops the content where it is.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    /// <inheritdoc />
    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => _velocity = Vector2.Zero;

    /// <inheritdoc />
    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (Content is null || !IsActiveAndEnabled)
        {
            return;
        }

        UpdateBounds();
        // When the pointer can't be placed on the view's plane, the drag isn't started and later
        // drag events are ignored.
        if (!RectTransformExtensions.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, out _pointerStart))
        {
            return;
        }

        _contentStart = Content.AnchoredPosition;
        _dragging = true;
    }

    /// <inheritdoc />
    public virtual void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (!_dragging || Content is null || !IsActiveAndEnabled)
        {
            return;
        }

        if (!RectTransformExtensions.ScreenPointToLocalPointInRectangle(ViewRect, eventData.Position, out var cursor))
        {
            return;
        }

        UpdateBounds();
        // Measured from the start of the drag rather than from the last event, so rounding doesn't
        // add up and the content stays under the pointer.
        var position = _contentStart + (cursor - _pointerStart);
        // Asks how far the wanted position would overshoot. Adding the answer puts the content
        // exactly at its end, which is the final result for clamped movement.
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        // Elastic movement gives part of the overshoot back. Dragged 100 units too far right in a
        // 200-wide view, offset is -100 and RubberDelta about -43, so the content rests about 43
        // units past its end.
        if (MovementType == MovementType.Elastic)
        {
            var viewSize = _viewMax - _viewMin;
            if (offset.X != 0f)
            {
                position.X -= RubberDelta(offset.X, viewSize.X);
            }

            if (offset.Y != 0f)
            {
                position.Y -= RubberDelta(offset.Y, viewSize.Y);
            }
        }

        SetContentAnchoredPosition(position);
    }

    /// <inheritdoc />
    public virtual void OnEndDrag(PointerEventData eventData) => _dragging = false;

    /// <inheritdoc />
    public virtual void OnScroll(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (Content is null || !IsActiveAndEnabled)
        {
            return;
        }

        UpdateBounds();
        var delta = eventData.ScrollDelta;

        // The wheel turned away from the user shows what lies above, moving the content down.
        delta.Y *= -1f;
        // A view with one axis takes whichever wheel direction is stronger, so a sideways wheel
        // can scroll a vertical list. Here a delta of (3, 1) becomes (0, 3).
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
            {
                delta.Y = delta.X;
            }

            delta.X = 0f;
        }
        else if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X))
            {
                delta.X = delta.Y;
            }

            delta.Y = 0f;
        }

        // OnDrag computes from the start position, so a wheel step during a drag has to move that
        // start too, or the next drag event would undo it.
        if (eventData.IsPressed && _dragging)
        {
            _contentStart += delta * ScrollSensitivity;
        }

        var position = Content.AnchoredPosition + (delta * ScrollSensitivity);
        // Only clamped movement is corrected on the spot; an elastic overshoot is left for the
        // spring in LateUpdate.
        if (MovementType == MovementType.Clamped)
        {
            position += CalculateOffset(position - Content.AnchoredPosition);
        }

        _scrolling = true;
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (Content is null)
        {
            return;
        }

        // Unscaled time keeps the content moving while game time is slowed or stopped.
        var dt = World.Time.UnscaledDeltaTime;
        UpdateBounds();
        var offset = CalculateOffset(Vector2.Zero);
        // The spring and inertia wait while a drag holds the content. The test on dt also protects
        // the divisions by it further down.
        if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero) && dt > 0f)
        {
            var position = Content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var o = Axis(offset, axis);
                // Each axis chooses for itself: one may spring back while the other still coasts.
                // The spring starts from the current speed, so a flick past the end slows down
                // smoothly.
                if (MovementType == MovementType.Elastic && o != 0f)
                {
                    var speed = Axis(_velocity, axis);
                    var smooth = _scrolling ? Elasticity * 3f : Elasticity;
                    var current = Axis(position, axis);
                    SetAxis(ref position, axis, SmoothDamp(current, current + o, ref speed, smooth, dt));
                    // Speeds under one unit per second are dropped; otherwise the decay would
                    // creep on and keep raising change events.
                    if (MathF.Abs(speed) < 1f)
                    {
                        speed = 0f;
                    }

                    SetAxis(ref _velocity, axis, speed);
                }
                else if (Inertia)
                {
                    // Raising the rate to the power of dt makes the decay independent of frame
                    // rate. At 0.135, a speed of 1000 is about 367 after half a second, however
                    // many frames that took.
                    var speed = Axis(_velocity, axis) * MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(speed) < 1f)
                    {
                        speed = 0f;
                    }

                    SetAxis(ref _velocity, axis, speed);
                    SetAxis(ref position, axis, Axis(position, axis) + (speed * dt));
                }
                else
                {
                    SetAxis(ref _velocity, axis, 0f);
                }
            }

            // Coasting may have carried the content past an end in this step, so the new position
            // is corrected before it is applied.
            if (MovementType == MovementType.Clamped)
            {
                position += CalculateOffset(position - Content.AnchoredPosition);
            }

            SetContentAnchoredPosition(position);
        }

        // Tracks the drag speed for use after release. Each frame closes dt * 10 of the gap, about
        // a sixth at 60 frames per second, which evens out jerky pointer movement. It has to run
        // before KeepPrevious replaces the position it compares with.
        if (_dragging && Inertia && dt > 0f)
        {
            var moved = (Content.AnchoredPosition - _previousPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, moved, Math.Clamp(dt * 10f, 0f, 1f));
        }

        UpdateBounds();
        if (!_hasPrevious || _viewMin != _previousViewMin || _viewMax != _previousViewMax || _contentMin != _previousContentMin
            || _contentMax != _previousContentMax || Content.AnchoredPosition != _previousPosition)
        {
            var normalized = NormalizedPosition;
            // The bars are set without notifying, so their own change callbacks don't feed back
            // into the scroll position.
            HorizontalScrollbar?.SetValueWithoutNotify(normalized.X);
            VerticalScrollbar?.SetValueWithoutNotify(normalized.Y);
            SyncScrollbarSizes();
            if (_hasPrevious)
            {
                OnValueChanged.Invoke(normalized);
            }

            // Taken after the listeners ran, so a normalized position they set is part of the
            // snapshot and doesn't by itself raise another event next frame.
            KeepPrevious();
        }

        _scrolling = false;
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
        {
            v.X = value;
        }
        else
        {
            v.Y = value;
        }
    }

    /// <summary>
    /// Turns an overshoot into a smaller one of the same sign. It grows ever more slowly and stays
    /// below the view size, so pulling feels stiffer the further it goes.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - (1f / ((MathF.Abs(overStretching) * 0.55f / viewSize) + 1f))) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// Advances a critically damped spring by one step, returning the new value and updating the
    /// speed through the ref. The caller must pass a dt above zero.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Keeps an Elasticity of 0 from dividing by zero; the spring then returns almost at once.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * dt;
        velocity = (velocity - (omega * temp)) * exp;
        var output = target + ((change + temp) * exp);
        // True when the step reached or passed the target from either side. Going from 0 to 10, a
        // result of 10.4 becomes 10 with speed 0, so the spring doesn't swing past.
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            velocity = (output - target) / dt;
        }

        return output;
    }

    private void KeepPrevious()
    {
        // Relies on the null check at the top of LateUpdate, its only caller.
        _previousPosition = Content!.AnchoredPosition;
        _previousViewMin = _viewMin;
        _previousViewMax = _viewMax;
        _previousContentMin = _contentMin;
        _previousContentMax = _contentMax;
        _hasPrevious = true;
    }

    private void SyncScrollbarSizes()
    {
        var content = _contentMax - _contentMin;
        var view = _viewMax - _viewMin;
        if (HorizontalScrollbar is not null)
        {
            // The handle shows the visible share: a 200-wide view of 800-wide content gives 0.25.
            HorizontalScrollbar.Size = content.X > 0f ? Math.Clamp(view.X / content.X, 0f, 1f) : 1f;
        }

        if (VerticalScrollbar is not null)
        {
            VerticalScrollbar.Size = content.Y > 0f ? Math.Clamp(view.Y / content.Y, 0f, 1f) : 1f;
        }
    }

    /// <summary>
    /// Drag, wheel and LateUpdate moves pass through here, which holds a switched-off axis at its
    /// current place and refreshes the bounds after a real move. Callers must have checked that
    /// Content is set.
    /// </summary>
    private void SetContentAnchoredPosition(Vector2 position)
    {
        var content = Content!;
        var current = content.AnchoredPosition;
        if (!Horizontal)
        {
            position.X = current.X;
        }

        if (!Vertical)
        {
            position.Y = current.Y;
        }

        if (position != current)
        {
            content.AnchoredPosition = position;
            UpdateBounds();
        }
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var contentSize = Axis(_contentMax - _contentMin, axis);
        var viewSize = Axis(_viewMax - _viewMin, axis);
        // Nothing is hidden, so there is no range to divide by; the answer is just one end or the
        // other.
        if (contentSize <= viewSize)
        {
            return Axis(_viewMin, axis) > Axis(_contentMin, axis) ? 1f : 0f;
        }

        // With 800-high content in a 200-high view, 600 units are hidden. If 150 of them lie below
        // the view, the position is 0.25.
        return (Axis(_viewMin, axis) - Axis(_contentMin, axis)) / (contentSize - viewSize);
    }

    /// <summary>
    /// The reverse of GetNormalizedPosition. It writes LocalPosition directly, so the Horizontal
    /// and Vertical switches don't hold it back, and it doesn't clamp the value: one outside 0–1
    /// puts the content past an end.
    /// </summary>
    private void SetNormalizedPosition(float value, int axis)
    {
        if (Content is null)
        {
            return;
        }

        UpdateBounds();
        var hidden = Axis(_contentMax - _contentMin, axis) - Axis(_viewMax - _viewMin, axis);
        // With 600 units hidden, a value of 1 puts the content's low edge 600 below the view's,
        // which lines up the tops.
        var contentMinPosition = Axis(_viewMin, axis) - (value * hidden);
        var local = Content.LocalPosition;
        var shift = contentMinPosition - Axis(_contentMin, axis);
        // Tiny shifts are treated as rounding and leave both position and speed alone. A real
        // shift stops that axis, so old inertia doesn't carry the content away from the place
        // asked for.
        if (MathF.Abs(shift) > 0.01f)
        {
            local = axis == 0 ? local with { X = local.X + shift } : local with { Y = local.Y + shift };
            Content.LocalPosition = local;
            SetAxis(ref _velocity, axis, 0f);
            UpdateBounds();
        }
    }

    /// <summary>
    /// Returns what must be added to a planned move of delta so that no gap shows at an end. With
    /// the view at 0–200 and content at 0–800, a delta of 50 on x leaves a gap on the left and
    /// gives -50. Zero delta checks the present place; unrestricted movement has no ends, so the
    /// result is zero.
    /// </summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == MovementType.Unrestricted)
        {
            return offset;
        }

        var min = _contentMin + delta;
        var max = _contentMax + delta;
        if (Horizontal)
        {
            if (min.X > _viewMin.X)
            {
                offset.X = _viewMin.X - min.X;
            }
            else if (max.X < _viewMax.X)
            {
                offset.X = _viewMax.X - max.X;
            }
        }

        if (Vertical)
        {
            // UpdateBounds makes the content at least as large as the view, so a gap is expected
            // at one end of an axis at a time.
            if (max.Y < _viewMax.Y)
            {
                offset.Y = _viewMax.Y - max.Y;
            }
            else if (min.Y > _viewMin.Y)
            {
                offset.Y = _viewMin.Y - min.Y;
            }
        }

        return offset;
    }

    private void UpdateBounds()
    {
        var view = ViewRect.Rect;
        _viewMin = view.Min;
        _viewMax = view.Max;
        if (Content is null)
        {
            // Without content the bounds equal the view's, so sizes and offsets come out as
            // nothing hidden and nothing to correct.
            _contentMin = _viewMin;
            _contentMax = _viewMax;
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        // The corners go through world space into the view's space, and their enclosing box is
        // taken, so scaled or rotated content is measured as it appears in the view.
        Content.GetWorldCorners(corners);
        var toView = ViewRect.WorldToLocalMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var p = Vector3.Transform(corners[i], toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }

        // Content smaller than the view is treated as filling it, placed by its pivot.
        var excess = (_viewMax - _viewMin) - (max - min);
        var pivot = Content.Pivot;
        // With a 200-high view, 120-high content and pivot y 1, the spare 80 is all added below
        // and the top stays put. The ends then hold small content at the view edge its pivot
        // points to instead of letting it float.
        if (excess.X > 0f)
        {
            min.X -= excess.X * pivot.X;
            max.X += excess.X * (1f - pivot.X);
        }

        if (excess.Y > 0f)
        {
            min.Y -= excess.Y * pivot.Y;
            max.Y += excess.Y * (1f - pivot.Y);
        }

        _contentMin = min;
        _contentMax = max;
    }

    private Selk.Platform.Scenes.World World => GameObject.World;
}
