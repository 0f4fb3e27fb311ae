using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>Plays the common shelf's shuffle clip (the clip player's default) and waits until it stops.</summary>
public sealed class CCommonShelfShuffleAnimator : Behaviour, IShelfShuffleAnimator
{
    /// <summary>Template setting: the clip player whose default clip is the shuffle clip.</summary>
    public ClipPlayer? Animation { get; set; }

    /// <inheritdoc />
    public async Task AnimateShuffle(CancellationToken ct)
    {
        if (Animation is null || !Animation.Play())
        {
            return;
        }

        try
        {
            await GameObject.World.Loop.Tasks.WaitUntil(() => !Animation.IsPlayingAny, Selk.Platform.Async.FrameTiming.Update, ct);
        }
        catch (OperationCanceledException)
        {
            // The level ended or a newer shuffle took over.
        }
    }
}
