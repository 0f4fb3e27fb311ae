/*
 * Moves one UI image through a timed flight and draws it as a four-vertex quad. Init must run
 * first: it finds the image and records the depth and the quad's size. Refresh then makes the
 * flight's random choices and activates the object, after which the caller steps UpdateParticle on
 * the same clock until it returns false. Path, scale and alpha come from the time since the start,
 * so uneven steps do no harm; only the look-at turn uses dt. While the component is enabled,
 * UpdateMesh hands the quad to the canvas renderer on WillRenderCanvases.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// One UI particle: an image drawn as a single quad whose texture coordinates can play a sprite-sheet row. A
/// flight pops out of its start to a random stay point, hovers there and flies to its target, each phase shaped by
/// curves picked at random per flight; a forced fade ends it early.
/// </summary>
public class CUiSheetParticle : Behaviour
{
    /// <summary>
    /// Two triangles over the corners bottom-left, bottom-right, top-left, top-right (0 to 3). Both
    /// wind the same way, so a change to the corner order in CreateMesh must be matched here and in
    /// SetCorners.
    /// </summary>
    private static readonly int[] QuadIndices = [0, 2, 1, 2, 3, 1];

    private readonly UiMeshVertex[] _vertices = new UiMeshVertex[4];
    private readonly UiMesh _quadMesh = new();
    private readonly Vector2[] _uvs = new Vector2[4];
    private Transform? _imageTransform;
    private Vector3 _currentPos;
    private Vector3 _start;
    private Vector3 _stayPos;
    private Vector3 _lastKnownTargetPos;
    /// <summary>
    /// The target's position when the flight began. Event-placement flights aim here and ignore
    /// later movement of the target.
    /// </summary>
    private Vector3 _spawnTargetPos;
    private float _startTime;
    /// <summary>
    /// Depth recorded by Init. Start, stay point and target are all flattened to it, so a flight
    /// stays in one plane.
    /// </summary>
    private float _worldSpaceZ;
    private Transform? _targetObject;
    private float _popDuration;
    private float _stayDuration;
    private float _moveDuration;
    private float _popTargetRotation;
    private float _initialRotation;
    private AnimationCurve _popCurve = null!;
    private AnimationCurve _popAlphaCurve = null!;
    private AnimationCurve _popScaleCurve = null!;
    private AnimationCurve _popPerlinCurve = null!;
    private AnimationCurve _stayPerlinCurve = null!;
    private AnimationCurve _moveCurve = null!;
    private AnimationCurve _moveScaleCurve = null!;
    private AnimationCurve _movePerlinCurve = null!;
    private float _currentAlpha = 1f;
    private float _randomPerlinStart;
    private Vector2 _perlinStartValue;
    private Vector3 _currentMoveDir;
    private Vector3 _targetMoveDir = Vector3.UnitY;
    private int _currentColumn = -1;
    private int _randomOffset;
    private bool _isInited;
    /// <summary>
    /// Zero or less means that no forced fade runs; Refresh sets it back to −1.
    /// </summary>
    private float _forcedBlendOutTimeDuration = -1f;
    private float _forcedBlendOutStartTime;
    private float _moveSpeedMod = 1f;

    public bool UsePerlin { get; set; }

    public SMinMax InitialRotationMinMax { get; set; }

    public SMinMax PopTargetRotationMinMax { get; set; }

    public SMinMax PopDurationMinMax { get; set; } = new(0.3f, 0.3f);

    public SMinMax StayTimeMinMax { get; set; } = new(0.2f, 0.2f);

    public SMinMax MoveDurationMinMax { get; set; } = new(0.6f, 0.6f);

    public AnimationCurve[] PopAlphaCurves { get; set; } = [AnimationCurve.Linear(0f, 0f, 1f, 1f)];

    public AnimationCurve[] PopScaleCurves { get; set; } = [AnimationCurve.Constant(0f, 1f, 1f)];

    public AnimationCurve[] PopMoveSpeedCurves { get; set; } = [AnimationCurve.EaseInOut(0f, 0f, 1f, 1f)];

    public AnimationCurve[] PopPerlinCurves { get; set; } = [AnimationCurve.Constant(0f, 1f, 0f)];

    public AnimationCurve[] StayPerlinCurves { get; set; } = [AnimationCurve.Constant(0f, 1f, 0f)];

    public AnimationCurve[] MoveSpeedCurves { get; set; } = [AnimationCurve.EaseInOut(0f, 0f, 1f, 1f)];

    public AnimationCurve[] MoveScaleCurves { get; set; } = [AnimationCurve.Constant(0f, 1f, 1f)];

    public AnimationCurve[] MovePerlinCurves { get; set; } = [AnimationCurve.Constant(0f, 1f, 0f)];

    /// <summary>Distance of the stay point from the start, in canvas units.</summary>
    public SMinMax StayDistanceMinMax { get; set; } = new(50f, 100f);

    public float PopPerlinMagnitude { get; set; }

    /// <summary>
    /// Noise units travelled per unit of flight time; the magnitude scales the resulting offset of
    /// the image.
    /// </summary>
    public float PopPerlinSpeed { get; set; }

    public float StayPerlinMagnitude { get; set; }

    public float StayPerlinSpeed { get; set; }

    public float MovePerlinMagnitude { get; set; }

    public float MovePerlinSpeed { get; set; }

    /// <summary>Places the stay point to one side and above, and arcs the flight.</summary>
    public bool UseEventPlacementPop { get; set; }

    public bool SpawnOnLeftSide { get; set; }

    public SMinMax HorizontalDistanceMinMax { get; set; }

    public SMinMax VerticalDistanceMinMax { get; set; }

    public int Columns { get; set; } = 1;

    public int Rows { get; set; } = 1;

    /// <summary>The sheet row played, counted from 1 at the bottom.</summary>
    public int RowToDisplay { get; set; } = 1;

    public float Fps { get; set; } = 30f;

    /// <summary>Turns the image towards the direction of travel.</summary>
    public bool UseLookat { get; set; }

    public float LerpSpeed { get; set; } = 0.01f;

    public bool UpdateUvsEnabled { get; set; } = true;

    /// <summary>Takes the coordinates from the sprite's place in its texture instead of a sheet.</summary>
    public bool UseAtlas { get; set; }

    /// <summary>The image among its children.</summary>
    public Image? Image { get; private set; }

    /// <summary>The alpha written last.</summary>
    public float CurrentAlpha => _currentAlpha;

    /// <summary>The sheet column shown, −1 before the first.</summary>
    public int CurrentColumn => _currentColumn;

    /// <summary>Where the flight heads when its target is gone.</summary>
    public Vector3 LastKnownTargetPos => _lastKnownTargetPos;

    /// <summary>The stay point of the current flight.</summary>
    public Vector3 StayPos => _stayPos;

    /// <summary>The texture coordinates of the quad, in vertex order.</summary>
    public ReadOnlySpan<Vector2> Uvs => _uvs;

    /// <summary>The sheet offset of this flight.</summary>
    public int RandomOffset { get => _randomOffset; set => _randomOffset = value; }

    /// <summary>
    /// The upper bound before the factor from SetMoveSpeedMod, which only Refresh applies.
    /// </summary>
    public float MaxPopDuration => PopDurationMinMax.Max;

    public float MaxStayTime => StayTimeMinMax.Max;

    public float MaxMoveDuration => MoveDurationMinMax.Max;

    /// <summary>Finds its parts and builds its quad, once.</summary>
    public void Init()
    {
        if (_isInited)
            return;
        _isInited = true;
        // An image already found by SetSprite is kept.
        Image ??= GetComponentInChildren<Image>(true);
        _imageTransform = Image?.Transform;
        _worldSpaceZ = Transform.Position.Z;
        // The quad takes the image's size, or this object's own rectangle when there is no image,
        // or zero when there is neither.
        var size = Image?.RectTransform.Rect.Size ?? (Transform as RectTransform)?.Rect.Size ?? Vector2.Zero;
        CreateMesh(size.X, size.Y);
    }

    /// <summary>Builds the quad of <paramref name="w"/> × <paramref name="h"/> around the centre.</summary>
    public void CreateMesh(float w, float h)
    {
        // Corners lie half a size either side of the centre: 40 × 20 gives (−20, −10) to (20, 10).
        _vertices[0].Position = new Vector3(-w / 2f, -h / 2f, 0f);
        _vertices[1].Position = new Vector3(w / 2f, -h / 2f, 0f);
        _vertices[2].Position = new Vector3(-w / 2f, h / 2f, 0f);
        _vertices[3].Position = new Vector3(w / 2f, h / 2f, 0f);
        UpdateUvs(0f);
    }

    /// <summary>Makes the image take the quad at its next rebuild.</summary>
    public void MarkMeshDirty() => Image?.SetVerticesDirty();

    /// <summary>Gives the image a sprite (and its native size when asked).</summary>
    public void SetSprite(Sprite? sprite, bool setNativeSize)
    {
        // Looks the image up itself, so a sprite can be given before Init has run.
        Image ??= GetComponentInChildren<Image>(true);
        if (Image is null)
            return;
        Image.Sprite = sprite;
        if (setNativeSize && sprite is not null)
            Image.RectTransform.SizeDelta = sprite.Rect.Size;
        UpdateUvs(0f);
    }

    /// <summary>Activates or deactivates its object when that changes anything.</summary>
    public void SetActive(bool state)
    {
        if (GameObject.ActiveSelf != state)
            GameObject.SetActive(state);
    }

    /// <summary>Writes the alpha (replaced by the forced fade's while one runs); changes under 0.01 are skipped.</summary>
    public void SetAlpha(float alpha, float time)
    {
        // The fade's value is the share of its time still left and replaces the phase's alpha
        // instead of multiplying it: a fade of 2 begun at 10 gives (10 + 2 − 11) / 2 = 0.5 at time
        // 11.
        if (_forcedBlendOutTimeDuration > 0f)
            alpha = (_forcedBlendOutStartTime + _forcedBlendOutTimeDuration - time) / _forcedBlendOutTimeDuration;
        // The comparison is with the alpha last written, not last asked for, so small steps add
        // up: after 0.5, the values 0.504 and 0.508 are skipped and 0.512 is written.
        if (MathF.Abs(alpha - _currentAlpha) < 0.01f || Image is null)
            return;
        Image.Color = Image.Color.WithAlpha(alpha);
        _currentAlpha = alpha;
    }

    /// <summary>Starts a forced fade of <paramref name="duration"/> from <paramref name="time"/>.</summary>
    public void SetForceBlendOutTime(float duration, float time)
    {
        _forcedBlendOutTimeDuration = duration;
        _forcedBlendOutStartTime = time;
    }

    /// <summary>Multiplies the phase lengths of later flights.</summary>
    public void SetMoveSpeedMod(float mod) => _moveSpeedMod = mod;

    /// <summary>Follows the target while it exists; a destroyed target leaves its last position.</summary>
    public void UpdateTargetPos()
    {
        if (_targetObject is not null && !_targetObject.IsDestroyed)
        {
            var p = _targetObject.Position;
            // Only X and Y follow the target; the depth stays the particle's own.
            _lastKnownTargetPos = new Vector3(p.X, p.Y, _worldSpaceZ);
        }
    }

    /// <summary>Prepares a flight from <paramref name="start"/> to <paramref name="target"/> starting at <paramref name="startTime"/>.</summary>
    public void Refresh(float startTime, Vector3 start, Transform target, float canvasScale, int index)
    {
        var from = new Vector3(start.X, start.Y, _worldSpaceZ);
        Transform.Position = from;
        _start = _currentPos = from;
        // Has to come before the SetAlpha call below, which would otherwise write the old fade's
        // value instead of 0.
        _forcedBlendOutTimeDuration = -1f;
        _startTime = startTime;
        _targetObject = target;
        // Reads the target before its position is copied as the spawn target; the other way round,
        // the copy would hold the previous flight's position.
        UpdateTargetPos();
        _spawnTargetPos = _lastKnownTargetPos;
        // The factor is fixed into the three lengths here, so a change during a flight has no
        // effect on it: a pop of 0.3 with a factor of 2 lasts 0.6.
        _popDuration = PopDurationMinMax.Value * _moveSpeedMod;
        _stayDuration = StayTimeMinMax.Value * _moveSpeedMod;
        _moveDuration = MoveDurationMinMax.Value * _moveSpeedMod;
        var circle = SharedRandom.InsideUnitCircle;
        // Normalizing a vector of almost no length would give unusable numbers; a zero direction
        // puts the stay point on the start instead.
        var direction = circle.Length() < 1e-5f ? Vector2.Zero : Vector2.Normalize(circle);
        var distance = StayDistanceMinMax.Value;
        if (UseEventPlacementPop)
        {
            var v = VerticalDistanceMinMax.Value;
            var h = HorizontalDistanceMinMax.Value;
            // The first particle ignores both configured ranges and stays close to the start, each
            // offset being drawn between 0 and 20.
            if (index == 0)
            {
                v = SharedRandom.Range(0, 20);
                h = SharedRandom.Range(0, 20);
            }

            var side = SpawnOnLeftSide ? -h : h;
            // Offsets are in canvas units and the scale turns them into world units: 50 at a scale
            // of 0.5 moves the point by 25, to the left when SpawnOnLeftSide is set.
            _stayPos = new Vector3(from.X + (side * canvasScale), from.Y + (v * canvasScale), _worldSpaceZ);
        }
        else
        {
            // A direction of (0.6, 0.8), a distance of 100 and a scale of 0.5 put the stay point
            // 30 across and 40 up from the start.
            _stayPos = new Vector3(from.X + (direction.X * distance * canvasScale), from.Y + (direction.Y * distance * canvasScale), _worldSpaceZ);
        }

        _popCurve = Pick(PopMoveSpeedCurves);
        _popAlphaCurve = Pick(PopAlphaCurves);
        _popScaleCurve = Pick(PopScaleCurves);
        _popPerlinCurve = Pick(PopPerlinCurves);
        _stayPerlinCurve = Pick(StayPerlinCurves);
        _moveCurve = Pick(MoveSpeedCurves);
        _moveScaleCurve = Pick(MoveScaleCurves);
        _movePerlinCurve = Pick(MovePerlinCurves);
        _popTargetRotation = PopTargetRotationMinMax.Value;
        _initialRotation = InitialRotationMinMax.Value;
        _randomPerlinStart = SharedRandom.Range(-1000f, 1000f);
        _perlinStartValue = new Vector2(
            (2f * FloatMath.PerlinNoise(_randomPerlinStart, 0f)) - 1f,
            (2f * FloatMath.PerlinNoise(0f, _randomPerlinStart)) - 1f);
        // Up is angle zero in the look-at turn, which agrees with the identity rotation given to
        // the image below, so the turn begins upright.
        _currentMoveDir = Vector3.UnitY;
        if (_imageTransform is not null)
            _imageTransform.Rotation = Quaternion.Identity;
        // Starts the sheet at a random column so that particles launched together need not show
        // the same frame. The lower limit of 1 keeps the range valid when Columns is 0.
        _randomOffset = SharedRandom.Range(0, Math.Max(1, Columns));
        // Hides the image before the object is activated, so the last flight's alpha does not show
        // at the new start.
        SetAlpha(0f, 0f);
        SetActive(true);
    }

    /// <summary>Steps the flight to <paramref name="time"/>; false once it is over.</summary>
    public bool UpdateParticle(float time, float dt)
    {
        if (UseLookat && _imageTransform is not null)
        {
            // The share of the remaining turn made in this step: a LerpSpeed of 10 and a dt of
            // 0.02 cover a fifth. The clamp stops a long step from overshooting. The direction
            // aimed at is the one left by the previous step, as the phases below set it later.
            var k = Math.Clamp(LerpSpeed * dt, 0f, 1f);
            _currentMoveDir = Vector3.Lerp(_currentMoveDir, _targetMoveDir, k);
            // Measures the angle from up, counter-clockwise: up gives 0, right gives −90 degrees
            // and left gives 90.
            var angle = MathF.Atan2(-_currentMoveDir.X, _currentMoveDir.Y);
            _imageTransform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        }

        if (UpdateUvsEnabled)
            UpdateUvs(time);
        // The elapsed time alone picks the phase. With lengths 0.3, 0.2 and 0.6 the pop runs to
        // 0.3, the stay to 0.5 and the move to 1.1. A phase of length zero is never entered once
        // the flight has started, so its division by the length is not reached.
        var e = time - _startTime;
        if (e < _popDuration)
        {
            _targetMoveDir = Direction(_start, _stayPos);
            var p = Math.Clamp(e / _popDuration, 0f, 1f);
            // The clamp keeps the particle between start and stay point even when the curve
            // overshoots; the scale curve is not clamped and may exceed 1.
            _currentPos = _start + (Math.Clamp(_popCurve.Evaluate(p), 0f, 1f) * (_stayPos - _start));
            Transform.LocalScale = new Vector3(_popScaleCurve.Evaluate(p));
            SetAlpha(Math.Clamp(_popAlphaCurve.Evaluate(p), 0f, 1f), time);
            Transform.Position = _currentPos;
            // Turns evenly with time, not along a curve: from 0 to 90 degrees, halfway gives 45.
            // Later phases leave this rotation as the last pop step set it.
            var degrees = _initialRotation + (p * (_popTargetRotation - _initialRotation));
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));
            UpdatePerlin(e, _popPerlinCurve.Evaluate(p), PopPerlinSpeed, PopPerlinMagnitude);
        }
        else if (e < _popDuration + _stayDuration)
        {
            // Position and scale are not written here, so they stay as the last pop step left them
            // and only the noise moves the image.
            SetAlpha(1f, time);
            UpdatePerlin(e, _stayPerlinCurve.Evaluate((e - _popDuration) / _stayDuration), StayPerlinSpeed, StayPerlinMagnitude);
        }
        else if (e < _popDuration + _stayDuration + _moveDuration)
        {
            var p = Math.Clamp((e - _popDuration - _stayDuration) / _moveDuration, 0f, 1f);
            var m = _moveCurve.Evaluate(p);
            Transform.LocalScale = new Vector3(_moveScaleCurve.Evaluate(p));
            var mc = Math.Clamp(m, 0f, 1f);
            if (UseEventPlacementPop)
            {
                // A parabola added to the height: 0 at both ends, 75 at m = 0.25 and 100 at m =
                // 0.5. It takes the unclamped curve value, unlike the straight part of the path.
                var arc = 100f - (100f * ((2f * m) - 1f) * ((2f * m) - 1f));
                _currentPos = new Vector3(
                    _stayPos.X + (mc * (_spawnTargetPos.X - _stayPos.X)),
                    _stayPos.Y + (mc * (_spawnTargetPos.Y - _stayPos.Y)) + arc,
                    _worldSpaceZ);
            }
            else
            {
                // Read again in each step, so the path bends after a moving target and still ends
                // on it when the curve reaches 1.
                UpdateTargetPos();
                _targetMoveDir = Direction(_stayPos, _lastKnownTargetPos);
                _currentPos = _stayPos + (mc * (_lastKnownTargetPos - _stayPos));
            }

            Transform.Position = _currentPos;
            SetAlpha(1f, time);
            UpdatePerlin(e, _movePerlinCurve.Evaluate(p), MovePerlinSpeed, MovePerlinMagnitude);
        }
        else
        {
            // Deactivating also runs OnDisable, which stops the mesh updates; Refresh is what
            // activates the object again.
            SetActive(false);
            return false;
        }

        // Checked after the phase step, so a finished fade ends the flight in whichever phase it
        // is.
        if (_forcedBlendOutTimeDuration > 0f && time > _forcedBlendOutStartTime + _forcedBlendOutTimeDuration)
        {
            SetActive(false);
            return false;
        }

        return true;
    }

    /// <summary>Sets the quad's texture coordinates: the sprite's place in its texture, or the sheet column due at <paramref name="time"/>.</summary>
    public void UpdateUvs(float time)
    {
        if (UseAtlas)
        {
            if (Image?.Sprite is not { } sprite)
                return;
            var r = sprite.TextureRect;
            float tw = Math.Max(1, sprite.Texture.Width), th = Math.Max(1, sprite.Texture.Height);
            // Pixels become fractions of the texture: a sprite at X 64 and 32 wide in a texture of
            // 256 spans 0.25 to 0.375.
            SetCorners(r.X / tw, r.Y / th, (r.X + r.Width) / tw, (r.Y + r.Height) / th);
            return;
        }

        var columns = Math.Max(1, Columns);
        // The frame count restarts with each whole second. At time 12.5, 30 Fps, offset 3 and 8
        // columns it is 15 + 3 = 18, which is column 2. The second remainder brings a negative
        // offset back into range.
        var column = (((int)MathF.Ceiling((time - MathF.Floor(time)) * Fps) + _randomOffset) % columns + columns) % columns;
        if (column == _currentColumn)
            return;
        var left = column / (float)columns;
        var rows = Math.Max(1, Rows);
        // Column 2 of 8 spans 0.25 to 0.375 across; row 1 of 4 spans 0 to 0.25 from the bottom.
        SetCorners(left, (RowToDisplay - 1) / (float)rows, left + (1f / columns), RowToDisplay / (float)rows);
        _currentColumn = column;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable, so the handler is attached only while the
        // component is enabled.
        UiSystem.For(GameObject.World).WillRenderCanvases += UpdateMesh;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        UiSystem.For(GameObject.World).WillRenderCanvases -= UpdateMesh;
        // Takes the quad back from the renderer, which would otherwise keep the mesh handed over
        // last.
        Image?.CanvasRenderer.ClearCustomMesh();
        base.OnDisable();
    }

    private static Vector3 Direction(Vector3 from, Vector3 to)
    {
        var d = to - from;
        // Points that nearly coincide give zero, because normalizing a zero-length vector yields
        // NaN, which would spread into the image's rotation.
        return d.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(d);
    }

    /// <summary>
    /// Needs at least one curve in the array; an empty one has no element to return and the
    /// indexing throws.
    /// </summary>
    private static AnimationCurve Pick(AnimationCurve[] curves) => curves[SharedRandom.Range(0, curves.Length)];

    private void UpdatePerlin(float e, float amount, float speed, float magnitude)
    {
        if (_imageTransform is null)
            return;
        if (!UsePerlin)
        {
            // Clears an offset left from when noise was switched on.
            _imageTransform.LocalPosition = Vector3.Zero;
            return;
        }

        // Counts from the start of the flight, not of the phase, so with equal speeds the noise
        // runs on unbroken from one phase to the next.
        var t = _randomPerlinStart + (e * speed);
        // Written to the image's local position, so the noise never enters _currentPos or the path
        // worked out from it.
        _imageTransform.LocalPosition = new Vector3(
            (FloatMath.PerlinNoise(t, 0f) - _perlinStartValue.X) * amount * magnitude,
            (FloatMath.PerlinNoise(0f, t) - _perlinStartValue.Y) * amount * magnitude,
            0f);
    }

    private void SetCorners(float left, float bottom, float right, float top)
    {
        _uvs[0] = new Vector2(left, bottom);
        _uvs[1] = new Vector2(right, bottom);
        _uvs[2] = new Vector2(left, top);
        _uvs[3] = new Vector2(right, top);
        for (var i = 0; i < 4; i++)
            _vertices[i].Uv0 = _uvs[i];
    }

    private void UpdateMesh()
    {
        if (Image is null)
            return;
        // Read anew at each canvas render, which is how an alpha written by SetAlpha reaches the
        // quad's vertices.
        Color32 colour = Image.Color;
        for (var i = 0; i < 4; i++)
            _vertices[i].Color = colour;
        _quadMesh.Set(_vertices, QuadIndices);
        Image.CanvasRenderer.SetMesh(_quadMesh);
    }
}
