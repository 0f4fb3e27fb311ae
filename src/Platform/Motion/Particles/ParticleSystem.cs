/*
 * Emits, moves and retires particles kept in the first _count slots of one array, and draws them
 * as quads when under a canvas. Each frame Advance calls Step, which ages the particles, emits new
 * ones through EmitOver, Bursts and Spawn, and calls Finish once a stopped system is empty. Play,
 * Stop and Simulate go through ForEach to the per-system methods PlayOwn, StopOwn and SimulateOwn,
 * which change the flags that Step reads. Assigning Settings sizes the particle and burst arrays,
 * which must match the record before anything is emitted.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;

namespace Selk.Platform.Motion.Particles;

/// <summary>
/// A particle system over a <see cref="ParticleSystemSettings"/> record, simulated headless once per frame after
/// the late updates with its own seeded generator. Child systems (systems on objects below) follow
/// <see cref="Play"/>, <see cref="Stop"/>, <see cref="Clear"/> and <see cref="Simulate"/> when asked. Once it has
/// stopped (a stop, or the end of a non-looping duration) and its last particle has died, it raises
/// <see cref="Stopped"/> and runs its stop action.
/// </summary>
public sealed class ParticleSystem : Behaviour, ICanvasCustomDrawer
{
    private const float Gravity = 9.81f;
    private const float SimulateStep = 1f / 30f;

    private ParticleSystemSettings _settings = new();
    /// <summary>
    /// Its length is the cap on living particles; slots from _count on hold stale data that Spawn
    /// overwrites.
    /// </summary>
    private Particle[] _particles = new Particle[1000];
    private int[] _burstCycles = [];
    private RandomStream _random = new();
    private int _count;
    /// <summary>
    /// Runs below zero during the start delay: a delay of 2 starts it at -2, and emission begins
    /// once it passes 0.
    /// </summary>
    private float _time;
    /// <summary>
    /// Fraction of a particle owed by the emission rate, kept from step to step.
    /// </summary>
    private float _emitCarry;
    /// <summary>
    /// After a stop _running is false while leftover particles still age; a non-looping system that
    /// reached its duration keeps _running true with _emitting false until it is empty.
    /// </summary>
    private bool _running;
    private bool _emitting;
    private bool _paused;
    /// <summary>
    /// Set while a stop waits to be reported; Finish clears it when it reports, and a new start or
    /// a disable clears it unreported.
    /// </summary>
    private bool _stopPending;
    private ParticleSystemRunner? _runner;
    private Material? _material;
    private ParticleWorldDrawer? _drawer;
    private UiVertex[] _quadVertices = [];
    private int[] _quadIndices = [];

    /// <summary>Raised once the system has stopped and its last particle died, before the stop action.</summary>
    public event Action<ParticleSystem>? Stopped;

    /// <summary>
    /// The settings; setting them clears the particles and starts the system anew: playing when it is enabled
    /// and the new settings play on awake, stopped otherwise.
    /// </summary>
    public ParticleSystemSettings Settings
    {
        get => _settings;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _settings = value;
            // Reset clears _burstCycles and reads _settings, so both are replaced before it runs.
            // A negative MaxParticles gives an empty array, and then nothing spawns.
            _particles = new Particle[Math.Max(value.Main.MaxParticles, 0)];
            _burstCycles = new int[value.Emission.Bursts.Count];
            _material = null;
            Reset(clear: true);
            _running = _emitting = _paused = _stopPending = false;
            if (IsActiveAndEnabled && value.Main.PlayOnAwake)
            {
                PlayOwn();
            }
        }
    }

    /// <summary>The system's own material, made from the renderer settings on first use; tasks tint it.</summary>
    public Material Material
    {
        get
        {
            if (_material is null)
            {
                var renderer = _settings.Renderer;
                _material = new Material(Shader.Find(renderer.Shader)) { Name = $"{Name} particles", Color = renderer.Tint };
                if (renderer.Texture is { } texture)
                {
                    _material.MainTexture = texture;
                }
            }

            return _material;
        }

        set => _material = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>True when the system sits under a UI canvas and draws in canvas order rather than in the 3D pass.</summary>
    public bool IsUnderCanvas { get; internal set; }

    /// <summary>The start colour of particles emitted from now on.</summary>
    public Color StartColor
    {
        get => _settings.Main.StartColor;
        // Assigns the field, not the property, so living particles and the clock are untouched.
        // Dropping StartColorMax makes new particles take exactly this colour instead of a random
        // blend.
        set => _settings = _settings with { Main = _settings.Main with { StartColor = value, StartColorMax = null } };
    }

    /// <summary>True from <see cref="Play"/> until it stops (a non-looping system plays until its last particle dies).</summary>
    public bool IsPlaying => _running && !_paused;

    /// <summary>True while it makes new particles.</summary>
    public bool IsEmitting => _running && _emitting && !_paused;

    /// <summary>True while paused (also after <see cref="Simulate"/>).</summary>
    public bool IsPaused => _paused;

    /// <summary>True when neither playing nor paused.</summary>
    public bool IsStopped => !_running && !_paused;

    /// <summary>Particles alive.</summary>
    public int ParticleCount => _count;

    /// <summary>Seconds into the current cycle of the duration.</summary>
    public float Time => Math.Max(_time, 0f);

    /// <summary>True while it plays or any particle of it (or of its children, when asked) lives.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (_running || _count > 0)
        {
            return true;
        }

        return withChildren && Any(static s => s._running || s._count > 0);
    }

    /// <summary>Starts (or resumes) the system, and its children when asked.</summary>
    public void Play(bool withChildren = true)
    {
        ForEach(withChildren, static s => s.PlayOwn());
    }

    /// <summary>Pauses the system where it stands, and its children when asked.</summary>
    public void Pause(bool withChildren = true) => ForEach(withChildren, static s =>
    {
        if (s._running)
        {
            s._paused = true;
        }
    });

    /// <summary>Stops emitting (and with <see cref="ParticleStopBehavior.StopEmittingAndClear"/> removes the particles), and the children's when asked.</summary>
    public void Stop(bool withChildren = true, ParticleStopBehavior behavior = ParticleStopBehavior.StopEmitting)
    {
        ForEach(withChildren, s => s.StopOwn(behavior));
    }

    /// <summary>Removes every particle, and the children's when asked.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static s => s._count = 0);

    /// <summary>
    /// Runs the system forward by <paramref name="seconds"/> at once (from its start when <paramref name="restart"/>)
    /// and leaves it paused there; <c>Simulate(0, true, true)</c> puts it back to its start with no particles.
    /// </summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = true)
    {
        ForEach(withChildren, s => s.SimulateOwn(seconds, restart));
    }

    /// <summary>Emits <paramref name="count"/> particles now.</summary>
    public void Emit(int count)
    {
        // Works in any state, even stopped or with emission disabled, up to the particle cap. When
        // the system is stopped with no stop pending, these particles die without raising Stopped.
        var world = WorldMatrix();
        for (var i = 0; i < count; i++)
        {
            Spawn(world);
        }
    }

    /// <summary>Copies the living particles into <paramref name="destination"/>; returns how many were copied.</summary>
    public int CopyParticles(Span<Particle> destination)
    {
        var count = Math.Min(_count, destination.Length);
        _particles.AsSpan(0, count).CopyTo(destination);
        return count;
    }

    /// <summary>The living particles, valid until the next simulation step.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Draws the particles of a system under a canvas as squares in window pixels, at its place in the canvas.</summary>
    void ICanvasCustomDrawer.DrawInCanvas(IRenderBackend render, float alpha)
    {
        if (_count == 0 || !IsUnderCanvas)
        {
            return;
        }

        EnsureQuads();
        var material = Material;
        var tint = material.Color;
        var texture = material.MainTexture?.GetHandle(render) ?? default;
        var sheet = _settings.TextureSheet;
        var tilesX = sheet.Enabled ? Math.Max(sheet.TilesX, 1) : 1;
        var tilesY = sheet.Enabled ? Math.Max(sheet.TilesY, 1) : 1;
        var local = _settings.Main.SimulationSpace == ParticleSimulationSpace.Local;
        var toWorld = Transform.LocalToWorldMatrix;
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            // World-space particles were already transformed by Spawn; only local ones still need
            // the matrix.
            var centre = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            var (sin, cos) = MathF.SinCos(p.Rotation * (MathF.PI / 180f));
            var half = p.Size / 2f;
            var axisX = new Vector2(cos, sin) * half;
            var axisY = new Vector2(-sin, cos) * half;
            var c = p.Color;
            var color = new Color(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A * alpha).ToColor32();
            var column = p.Frame % tilesX;
            // Frames count along the columns, starting in the row with the highest v. In a 4 by 2
            // sheet frame 5 is column 1, row 0, so its tile starts at u 0.25, v 0.
            var row = tilesY - 1 - (p.Frame / tilesX % tilesY);
            var u0 = (float)column / tilesX;
            var v0 = (float)row / tilesY;
            var u1 = u0 + (1f / tilesX);
            var v1 = v0 + (1f / tilesY);
            var at = new Vector2(centre.X, centre.Y);
            var v = i * 4;
            _quadVertices[v] = new UiVertex(at - axisX - axisY, new Vector2(u0, v0), color);
            _quadVertices[v + 1] = new UiVertex(at + axisX - axisY, new Vector2(u1, v0), color);
            _quadVertices[v + 2] = new UiVertex(at + axisX + axisY, new Vector2(u1, v1), color);
            _quadVertices[v + 3] = new UiVertex(at - axisX + axisY, new Vector2(u0, v1), color);
        }

        render.DrawTriangles(texture, _quadVertices.AsSpan(0, _count * 4), _quadIndices.AsSpan(0, _count * 6), UiDrawSettings.Plain);
    }

    /// <summary>Advances the system by its frame time; called by the runner.</summary>
    internal void Advance(float deltaTime, float unscaledDeltaTime)
    {
        // Only a pause halts stepping: a stopped system is still advanced, so its remaining
        // particles can die and Finish can run.
        if (_paused)
        {
            return;
        }

        Step(_settings.Main.UseUnscaledTime ? unscaledDeltaTime : deltaTime);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _runner = ParticleSystemRunner.Of(Owner!.World.Loop);
        _runner.Add(this);
        _drawer = ParticleWorldDrawer.Of(Owner.World);
        _drawer.Add(this);
        IsUnderCanvas = GetComponentInParent<Canvas>(includeInactive: true) is not null;
        if (_settings.Main.PlayOnAwake && !_running)
        {
            PlayOwn();
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _runner?.Remove(this);
        _drawer?.Remove(this);
        // Disabling drops the particles and any pending stop without raising Stopped.
        _running = _emitting = _paused = _stopPending = false;
        _count = 0;
    }

    private void PlayOwn()
    {
        // Resuming keeps the clock, the generator and _emitting as they were; only a start from
        // stopped resets the clock.
        if (_paused)
        {
            _paused = false;
            _running = true;
            return;
        }

        if (!_running)
        {
            // Particles left from an earlier run stay alive and share the cap with the new ones.
            Reset(clear: false);
        }

        _running = true;
        _emitting = _settings.Emission.Enabled;
        _stopPending = false;
    }

    private void StopOwn(ParticleStopBehavior behavior)
    {
        var wasActive = _running || _paused;
        _running = _emitting = _paused = false;
        if (behavior == ParticleStopBehavior.StopEmittingAndClear)
        {
            _count = 0;
        }

        // A system that was not active reports nothing, but a stop still pending is kept: after a
        // plain Stop with 10 particles alive, a second Stop that clears them reaches Finish at
        // once.
        _stopPending |= wasActive;
        if (_stopPending && _count == 0)
        {
            Finish();
        }
    }

    private void SimulateOwn(float seconds, bool restart)
    {
        if (restart)
        {
            Reset(clear: true);
            _stopPending = false;
        }

        _running = true;
        _emitting = _settings.Emission.Enabled;
        var left = Math.Max(seconds, 0f);
        // Long spans are cut into small steps: 0.05 seconds becomes steps of about 0.033 and
        // 0.017. Zero seconds takes no step, but the system still ends up paused.
        while (left > 0f)
        {
            var step = MathF.Min(SimulateStep, left);
            Step(step);
            left -= step;
        }

        if (_running)
        {
            _paused = true;
        }
    }

    private void Reset(bool clear)
    {
        if (clear)
        {
            _count = 0;
        }

        _time = -Math.Max(_settings.Main.StartDelay, 0f);
        _emitCarry = 0f;
        Array.Clear(_burstCycles);
        // A non-zero seed recreates the generator on each reset, so every start draws from the
        // beginning of the same sequence.
        var seed = _settings.Main.RandomSeed;
        _random = seed != 0 ? new RandomStream(seed) : new RandomStream();
    }

    private void Step(float dt)
    {
        // Zero is let through: nothing moves, but a stop pending after Clear can still finish
        // while time stands still.
        if (dt < 0f)
        {
            return;
        }

        var main = _settings.Main;
        // Dead particles leave first, which frees their slots for Spawn, and new ones are not aged
        // until the next step.
        UpdateParticles(dt, main);
        if (_running && _emitting)
        {
            EmitOver(dt, main);
        }

        if (_running && !main.Loop && !_emitting && _count == 0)
        {
            // A finished non-looping system stops by itself once its last particle has died.
            _running = false;
            _stopPending = true;
        }

        if (_stopPending && !_running && _count == 0)
        {
            Finish();
        }
    }

    private void EmitOver(float dt, ParticleMainModule main)
    {
        // The lower bound lets the loop below make progress: each pass takes one duration off the
        // remaining time.
        var duration = MathF.Max(main.Duration, 0.0001f);
        var from = _time;
        var to = _time + dt;
        var world = WorldMatrix();
        var emission = _settings.Emission;
        // Each pass covers one cycle's part of the step. With duration 5, _time 4.9 and dt 0.3,
        // the first pass emits for 4.9 to 5, then "to" becomes 0.2 and the second emits for 0 to
        // 0.2.
        while (true)
        {
            var end = MathF.Min(to, duration);
            if (end > 0f)
            {
                var start = MathF.Max(from, 0f);
                _emitCarry += emission.RateOverTime * (end - start);
                // At rate 10 a step of 0.25 owes 2.5: two spawn and 0.5 is carried, so the next
                // such step makes three. Particles refused at the cap are not owed again.
                var whole = (int)_emitCarry;
                _emitCarry -= whole;
                for (var i = 0; i < whole; i++)
                {
                    Spawn(world);
                }

                Bursts(start, end, end >= duration, world);
            }

            if (to < duration)
            {
                _time = to;
                return;
            }

            if (!main.Loop)
            {
                // With _emitting off the clock stays at the duration, and Step ends the run once
                // the last particle has died.
                _time = duration;
                _emitting = false;
                return;
            }

            from = 0f;
            to -= duration;
            Array.Clear(_burstCycles);
            if (to <= 0f)
            {
                _time = 0f;
                return;
            }
        }
    }

    private void Bursts(float start, float end, bool closing, Matrix4x4 world)
    {
        var bursts = _settings.Emission.Bursts;
        for (var b = 0; b < bursts.Count; b++)
        {
            var burst = bursts[b];
            var cycles = Math.Max(burst.Cycles, 1);
            while (_burstCycles[b] < cycles)
            {
                var at = burst.Time + (_burstCycles[b] * MathF.Max(burst.Interval, 0f));
                // The window takes start but not end, so a burst on the border between two steps
                // fires in the later one. The last window of a cycle also takes its end, so a
                // burst at exactly the duration still fires. Times do not decrease as the count
                // grows, so the first one outside ends the scan.
                if (!(at >= start && (at < end || (closing && at <= end))))
                {
                    break;
                }

                _burstCycles[b]++;
                var count = _random.Range(burst.MinCount, Math.Max(burst.MinCount, burst.MaxCount) + 1);
                for (var i = 0; i < count; i++)
                {
                    Spawn(world);
                }
            }
        }
    }

    private void Spawn(Matrix4x4 world)
    {
        if (_count >= _particles.Length)
        {
            return;
        }

        var settings = _settings;
        var main = settings.Main;
        // For a given seed the order of the draws from here on decides which particle gets which
        // values, so reordering them changes seeded effects.
        var (position, direction) = ShapeSample(settings.Shape);
        if (main.SimulationSpace == ParticleSimulationSpace.World)
        {
            position = Vector3.Transform(position, world);
            // Normalising takes out the transform's scale, so StartSpeed alone sets the speed.
            direction = Vector3.Normalize(Vector3.TransformNormal(direction, world));
        }

        var color = main.StartColorMax is { } other ? Color.Lerp(main.StartColor, other, _random.Value) : main.StartColor;
        var size = Draw(main.StartSize);
        // The slot may hold a dead particle, so each field has to be assigned here.
        ref var p = ref _particles[_count++];
        p.Position = position;
        p.Velocity = direction * Draw(main.StartSpeed);
        p.Age = 0f;
        // Kept above zero because UpdateParticles divides by it.
        p.Lifetime = MathF.Max(Draw(main.StartLifetime), 0.0001f);
        p.StartSize = size;
        p.Size = size;
        p.Rotation = Draw(main.StartRotation);
        p.StartColor = color;
        p.Color = color;
        p.Frame = 0;
    }

    private (Vector3 Position, Vector3 Direction) ShapeSample(ParticleShapeModule shape)
    {
        switch (shape.Type)
        {
            case ParticleShapeType.Cone:
            {
                var disc = _random.InsideUnitCircle * shape.Radius;
                // Clamped below 90 degrees, where the tangent grows without bound. At 45 the
                // spread is 1, so a lean at the rim tilts the direction by 45 degrees.
                var spread = MathF.Tan(Math.Clamp(shape.Angle, 0f, 89f) * MathF.PI / 180f);
                var lean = _random.InsideUnitCircle * spread;
                return (new Vector3(disc.X, 0f, disc.Y), Vector3.Normalize(new Vector3(lean.X, 1f, lean.Y)));
            }

            case ParticleShapeType.Sphere:
            {
                var direction = _random.OnUnitSphere;
                // The cube root spreads points evenly through the volume: the inner half of the
                // radius holds an eighth of it, and a draw of 0.125 maps to exactly half.
                return (direction * (shape.Radius * MathF.Cbrt(_random.Value)), direction);
            }

            case ParticleShapeType.Box:
            {
                var half = shape.BoxSize / 2f;
                var position = new Vector3(_random.Range(-half.X, half.X), _random.Range(-half.Y, half.Y), _random.Range(-half.Z, half.Z));
                return (position, Vector3.UnitY);
            }

            case ParticleShapeType.Circle:
            {
                var angle = _random.Value * MathF.Tau;
                var direction = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
                // The square root does the same for area: a draw of 0.25 lands at half the radius,
                // which encloses a quarter of the disc.
                return (direction * (shape.Radius * MathF.Sqrt(_random.Value)), direction);
            }

            default:
                return (Vector3.Zero, Vector3.UnitY);
        }
    }

    private void UpdateParticles(float dt, ParticleMainModule main)
    {
        if (_count == 0 || dt <= 0f)
        {
            return;
        }

        var settings = _settings;
        var colorOver = settings.ColorOverLifetime;
        var sizeOver = settings.SizeOverLifetime;
        var sheet = settings.TextureSheet;
        var frames = Math.Max(sheet.TilesX, 1) * Math.Max(sheet.TilesY, 1);
        var fall = new Vector3(0f, -Gravity * main.GravityModifier * dt, 0f);
        for (var i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last particle fills the gap and i stays put, so that one is updated next;
                // the order of particles is therefore not stable.
                _particles[i] = _particles[--_count];
                continue;
            }

            p.Velocity += fall;
            p.Position += p.Velocity * dt;
            var life = p.Age / p.Lifetime;
            p.Color = colorOver.Enabled ? Multiply(p.StartColor, Color.Lerp(colorOver.Start, colorOver.End, life)) : p.StartColor;
            p.Size = sizeOver.Enabled ? p.StartSize * sizeOver.Curve.Evaluate(life) : p.StartSize;
            // With 4 tiles and 1 cycle, a life of 0.6 gives 2.4 and so frame 2; with 2 cycles it
            // gives 4.8, which wraps to frame 0.
            p.Frame = sheet.Enabled ? (int)(life * sheet.Cycles * frames) % frames : 0;
            i++;
        }
    }

    private void Finish()
    {
        // Cleared before the event so that a listener calling Stop does not raise it again.
        _stopPending = false;
        try
        {
            Stopped?.Invoke(this);
        }
        catch (Exception e)
        {
            Owner?.World.Log.Exception(e, $"stop listener of particle system '{Name}' failed");
        }

        if (Owner is null || IsDestroyed)
        {
            return;
        }

        switch (_settings.Main.StopAction)
        {
            case ParticleStopAction.Disable:
                GameObject.SetActive(false);
                break;
            case ParticleStopAction.Destroy:
                Destroy(GameObject);
                break;
        }
    }

    private void EnsureQuads()
    {
        var quads = _particles.Length;
        // Sized for the particle cap, not the current count, and kept when a later cap is smaller.
        // The indices do not depend on the particles, so they are filled only here.
        if (_quadIndices.Length >= quads * 6)
        {
            return;
        }

        _quadVertices = new UiVertex[quads * 4];
        _quadIndices = new int[quads * 6];
        for (var q = 0; q < quads; q++)
        {
            // Two triangles share the diagonal between corners 0 and 2: quad 1 gives 4, 5, 6 and
            // 4, 6, 7.
            var v = q * 4;
            var at = q * 6;
            _quadIndices[at] = v;
            _quadIndices[at + 1] = v + 1;
            _quadIndices[at + 2] = v + 2;
            _quadIndices[at + 3] = v;
            _quadIndices[at + 4] = v + 2;
            _quadIndices[at + 5] = v + 3;
        }
    }

    /// <summary>
    /// Equal ends skip the generator, so making a range constant shifts the later draws of a seeded
    /// system.
    /// </summary>
    private float Draw(ParticleRange range) => range.Min == range.Max ? range.Min : _random.Range(range.Min, range.Max);

    private Matrix4x4 WorldMatrix() => Owner is null ? Matrix4x4.Identity : Transform.LocalToWorldMatrix;

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (!withChildren || Owner is null)
        {
            return;
        }

        // Only systems on active objects are reached; the check below keeps this system from being
        // acted on twice.
        foreach (var child in GameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: false))
        {
            if (child != this)
            {
                action(child);
            }
        }
    }

    private bool Any(Func<ParticleSystem, bool> test)
    {
        if (Owner is null)
        {
            return false;
        }

        foreach (var child in GameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: false))
        {
            if (child != this && test(child))
            {
                return true;
            }
        }

        return false;
    }
}
