using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.General;

/// <summary>
/// A tiled background scrolling at a fixed speed in game time: each image moves by the running offset, wrapped by
/// its own rectangle's size with the offset's sign, so the tiles repeat seamlessly. It can glide to a stop and back.
/// </summary>
public sealed class CScrollingBackground : Behaviour, IInitializable
{
    /// <summary>The scrolled images. Set on the template.</summary>
    public Image[] _imagesToScroll = [];

    /// <summary>The speed in UI units per second. Set on the template.</summary>
    public Vector2 _scrollSpeed;

    private readonly List<(RectTransform Rect, Vector2 Start)> _images = [];
    private Vector2 _currentSpeed;
    private Vector2 _currentOffset;
    private ICtsProvider? _ctsProvider;

    /// <summary>True from initialize and a gradual start, false from a gradual stop.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>The speed now.</summary>
    public Vector2 CurrentSpeed => _currentSpeed;

    /// <summary>The offset travelled so far.</summary>
    public Vector2 CurrentOffset => _currentOffset;

    /// <summary>Receives the cancellation provider that stops the glides.</summary>
    [Inject]
    public void Inject(ICtsProvider ctsProvider) => _ctsProvider = ctsProvider;

    /// <summary>Captures the images where they stand and starts moving.</summary>
    public void Initialize()
    {
        _images.Clear();
        foreach (var image in _imagesToScroll)
        {
            var rect = (RectTransform)image.Transform;
            _images.Add((rect, new Vector2(rect.LocalPosition.X, rect.LocalPosition.Y)));
        }

        IsMoving = true;
        _currentSpeed = _scrollSpeed;
    }

    /// <summary>Moves the offset by the speed over <paramref name="deltaTime"/> seconds and places the images.</summary>
    public void Advance(float deltaTime)
    {
        _currentOffset += _currentSpeed * deltaTime;
        foreach (var (rect, start) in _images)
        {
            var size = rect.Rect.Size;
            var x = size.X > 0f ? _currentOffset.X % size.X : 0f;
            var y = size.Y > 0f ? _currentOffset.Y % size.Y : 0f;
            rect.LocalPosition = new Vector3(start.X + x, start.Y + y, 0f);
        }
    }

    /// <summary>Slows to a stop over <paramref name="duration"/> seconds of game time; nothing when already stopping or stopped.</summary>
    public Task GradualStopAsync(float duration)
    {
        if (!IsMoving)
            return Task.CompletedTask;
        IsMoving = false;
        return Glide(duration, stopping: true, Token);
    }

    /// <summary>Speeds up to the scroll speed over <paramref name="duration"/> seconds of game time; nothing when already moving.</summary>
    public Task GradualStartAsync(float duration)
    {
        if (IsMoving)
            return Task.CompletedTask;
        IsMoving = true;
        return Glide(duration, stopping: false, Token);
    }

    /// <inheritdoc />
    protected override void Update() => Advance(GameObject.World.Time.DeltaTime);

    private CancellationToken Token => _ctsProvider?.Token ?? CancellationToken.None;

    private async Task Glide(float duration, bool stopping, CancellationToken token)
    {
        var loop = GameObject.World.Loop;
        var time = GameObject.World.Time;
        var t = 0f;
        try
        {
            while (t < duration)
            {
                if (stopping)
                    t += time.DeltaTime;
                var share = Math.Clamp(duration > 0f ? t / duration : 1f, 0f, 1f);
                _currentSpeed = _scrollSpeed * (stopping ? 1f - share : share);
                await loop.Tasks.NextFrame(FrameTiming.Update, token);
                if (!stopping)
                    t += time.DeltaTime;
            }
        }
        catch (OperationCanceledException)
        {
            return;
        }

        _currentSpeed = stopping ? Vector2.Zero : _scrollSpeed;
    }
}
