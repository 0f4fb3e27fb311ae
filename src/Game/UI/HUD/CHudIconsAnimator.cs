using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;

namespace UI.HUD;

/// <summary>Makes one HUD icon jump: one second after it is enabled, then every three seconds; disabled, the icon rests on the clip's first frame.</summary>
public sealed class CHudIconsAnimator : Behaviour
{
    /// <summary>The clip of the jump.</summary>
    public const string GenericAnimationName = "UI_Generic_Jump_anim";

    /// <summary>Seconds before the first jump.</summary>
    public const float InfinityStartOffset = 1f;

    /// <summary>Seconds between two jumps.</summary>
    public const float RepeatTime = 3f;

    private Routine? _routine;

    /// <summary>The icon's clip player. Set on the template.</summary>
    public ClipPlayer? InfinityAnimation { get; set; }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        StopEverything();
        _routine = StartRoutine(Jumps());
    }

    /// <inheritdoc />
    protected override void OnDisable() => StopEverything();

    private IEnumerator<object?> Jumps()
    {
        yield return new WaitForSeconds(InfinityStartOffset);
        while (true)
        {
            InfinityAnimation?.Play();
            yield return new WaitForSeconds(RepeatTime);
        }
    }

    private void StopEverything()
    {
        if (_routine is not null)
        {
            StopRoutine(_routine);
            _routine = null;
        }

        var player = InfinityAnimation;
        if (player is null || !IsAlive(player))
            return;

        player.Stop();
        Rest(player);
        player.Play(GenericAnimationName);
        Rest(player);
        player.Stop();
    }

    private static void Rest(ClipPlayer player)
    {
        if (player[GenericAnimationName] is { } state)
        {
            state.Time = 0f;
            player.Sample();
        }
    }
}
