using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using ZelkorEngine;

namespace UI.Menus;

/// <summary>The showcase animation over a shown-off home: it plays its clip once and closes itself; escape does nothing.</summary>
public sealed class CEpisodeShowCaseMenu : CTovarnMenu<CEpisodeShowCaseMenu>
{
    private ICtsProvider _ctsProvider = null!;

    /// <inheritdoc />
    public override int Id => (int)EMenuId.EpisodeShowcaseAnim;

    /// <summary>The animation's player on a child object. Set on the template.</summary>
    public ClipPlayer? Anim { get; set; }

    /// <summary>Receives the game's cancellation provider.</summary>
    [Inject]
    public void InjectCts(ICtsProvider ctsProvider) => _ctsProvider = ctsProvider;

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => false;

    /// <inheritdoc />
    public override void OnMenuOpenStart()
    {
        base.OnMenuOpenStart();
        _ = PlayAndClose();
    }

    /// <inheritdoc />
    public override void OnMenuCloseEnd()
    {
        Anim?.GameObject.SetActive(false);
        base.OnMenuCloseEnd();
    }

    private async ValueTask PlayAndClose()
    {
        var anim = Anim;
        var token = _ctsProvider.Token;
        if (anim is not null)
        {
            anim.GameObject.SetActive(true);
            if (anim.Clip is { } clip && anim[clip.Name] is null)
                anim.AddClip(clip, clip.Name);
            anim.Play();
            try
            {
                await GameObject.World.Loop.Tasks.WaitWhile(() => anim.IsPlayingAny, FrameTiming.Update, token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }

        if (!token.IsCancellationRequested)
            CloseThisMenu();
    }
}
