using Infrastructure.Ads;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using ServerData.ValueEntities;
using ServiceEngine.Ads;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Shows a common shelf's locks (the count, a glass pane by count, the lock) and its depleted marker, plays the
/// unlock clips and runs the rewarded advert that takes every lock off. A decrement cancels only an earlier
/// decrement; an advert flow cancels whatever lock flow runs before it.
/// </summary>
public sealed class CShelfLockHandler : Behaviour, IConstructable
{
    /// <summary>Language key of the count text of a depleted shelf.</summary>
    public const string DepletedKey = "GoodsSort.Shelf.Depleted";

    /// <summary>Clip names on the handler's clip player.</summary>
    public const string DecrementClipName = "Decrement";

    /// <inheritdoc cref="DecrementClipName"/>
    public const string UnlockClipName = "Unlock";

    /// <inheritdoc cref="DecrementClipName"/>
    public const string SoldOutClipName = "SoldOut";

    private ICtsProvider _ctsProvider = null!;
    private IAdsManager _adsManager = null!;
    private ITranslation? _translation;
    private IGoodSortShelf? _goodSortShelf;
    private ClipPlayer? _animation;
    private CancellationTokenSource? _cts;
    private CancellationTokenSource? _adCts;

    /// <summary>Template setting: the lock shown while the shelf is locked.</summary>
    public GameObject? LockObject { get; set; }

    /// <summary>Template setting: the marker shown when the shelf is depleted.</summary>
    public GameObject? DepletedObject { get; set; }

    /// <summary>Template setting: played when one lock comes off.</summary>
    public AnimationClip? DecrementAnimation { get; set; }

    /// <summary>Template setting: played when the last lock comes off.</summary>
    public AnimationClip? UnlockAnimation { get; set; }

    /// <summary>Template setting: played when the shelf becomes depleted.</summary>
    public AnimationClip? SoldOutAnimation { get; set; }

    /// <summary>Template setting: the number of locks left.</summary>
    public WorldText? CountText { get; set; }

    /// <summary>Template setting: the glass panes, one per count stage (at least four).</summary>
    public GameObject[] GlassImages { get; set; } = [];

    /// <summary>Template setting: the parent of the glass panes.</summary>
    public GameObject? GlassImagesParent { get; set; }

    [Inject]
    public void Inject(ICtsProvider ctsProvider, IAdsManager adsManager, ITranslation? translation = null)
    {
        _ctsProvider = ctsProvider;
        _adsManager = adsManager;
        _translation = translation;
    }

    /// <inheritdoc />
    public void Construct()
    {
        _goodSortShelf = Transform.Parent?.GameObject.GetComponent<IGoodSortShelf>();
        _animation = GameObject.GetComponent<ClipPlayer>();
        if (_animation is null)
        {
            return;
        }

        AddClip(_animation, DecrementAnimation, DecrementClipName);
        AddClip(_animation, UnlockAnimation, UnlockClipName);
        AddClip(_animation, SoldOutAnimation, SoldOutClipName);
    }

    /// <summary>The pane shown for a locked shelf with <paramref name="locksCount"/> locks.</summary>
    public static int PaneFor(int locksCount) => locksCount switch
    {
        1 => 3,
        2 => 2,
        3 => 1,
        _ => 0,
    };

    /// <summary>Shows the count, the pane and the lock when locked; hides them otherwise.</summary>
    public void Set(bool isLocked, int locksCount)
    {
        ShowCount(isLocked, locksCount);
        SetLockImage(locksCount, isLocked);
        LockObject?.SetActive(isLocked);
    }

    /// <summary>Hides the panes' parent when unlocked; otherwise shows only the pane for the count.</summary>
    public void SetLockImage(int locksCount, bool locked)
    {
        if (!locked)
        {
            GlassImagesParent?.SetActive(false);
            return;
        }

        GlassImagesParent?.SetActive(true);
        foreach (var pane in GlassImages)
        {
            pane.SetActive(false);
        }

        var index = PaneFor(locksCount);
        if (index < GlassImages.Length)
        {
            GlassImages[index].SetActive(true);
        }
    }

    /// <summary>Shows the count and pane for <paramref name="locksCount"/>, leaving the lock object as it is.</summary>
    public void UpdateWithoutDisabling(int locksCount)
    {
        ShowCount(locksCount != 0, locksCount);
        SetLockImage(locksCount, locksCount != 0);
    }

    /// <summary>One lock came off: plays the decrement clip, and when none remain runs the unlock.</summary>
    public async Task UpdateLockState(int locksCount)
    {
        var ct = Restart(ref _cts);
        Play(DecrementClipName);
        if (locksCount > 0)
        {
            return;
        }

        await AnimateUnlock(0, ct);
    }

    /// <summary>The last lock comes off: the count and panes hide, the unlock clip plays, then the shelf unlocks.</summary>
    public async Task AnimateUnlock(int locksCount, CancellationToken ct)
    {
        UpdateWithoutDisabling(locksCount);
        if (Play(UnlockClipName) && !ct.IsCancellationRequested)
        {
            try
            {
                await GameObject.World.Loop.Tasks.WaitUntil(() => _animation is null || !_animation.IsPlaying(UnlockClipName), FrameTiming.Update, ct);
            }
            catch (OperationCanceledException)
            {
                // The wait ends early; the shelf still unlocks.
            }
        }

        _goodSortShelf?.UnlockShelf();
    }

    /// <summary>Runs the advert flow and waits for it.</summary>
    public Task TryToUnlockForAd() => TryToUnlockForAdAsync();

    /// <summary>Plays a rewarded advert; when it was watched every lock comes off at once.</summary>
    public async Task TryToUnlockForAdAsync()
    {
        Cancel(ref _cts);
        var ct = Restart(ref _adCts);
        if (await PlayAd(ct))
        {
            await AnimateUnlock(0, ct);
        }
    }

    /// <summary>Plays the shelf-unlock rewarded advert; true when it was watched to its reward.</summary>
    public async Task<bool> PlayAd(CancellationToken ct)
    {
        try
        {
            return await _adsManager.PlayAd(new CAdData(EAdPlacement.ShelfUnlock), EAdUnit.Rewarded, ct);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Shows the depleted marker, plays the sold-out clip and writes "Depleted" as the count.</summary>
    public void SetDepleted()
    {
        DepletedObject?.SetActive(true);
        Play(SoldOutClipName);
        if (CountText is not null)
        {
            CountText.GameObject.SetActive(true);
            CountText.Text = _translation?.GetText(DepletedKey) ?? string.Empty;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Cancel(ref _cts);
        Cancel(ref _adCts);
    }

    private static void AddClip(ClipPlayer player, AnimationClip? clip, string name)
    {
        if (clip is not null && player[name] is null)
        {
            player.AddClip(clip, name);
        }
    }

    private static void Cancel(ref CancellationTokenSource? cts)
    {
        cts?.Cancel();
        cts?.Dispose();
        cts = null;
    }

    private CancellationToken Restart(ref CancellationTokenSource? cts)
    {
        Cancel(ref cts);
        cts = CancellationTokenSource.CreateLinkedTokenSource(_ctsProvider.Token);
        return cts.Token;
    }

    private void ShowCount(bool shown, int locksCount)
    {
        if (CountText is null)
        {
            return;
        }

        CountText.GameObject.SetActive(shown);
        CountText.Text = locksCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private bool Play(string clip)
    {
        if (_animation?[clip] is null)
        {
            return false;
        }

        _animation.Play(clip);
        return true;
    }
}
