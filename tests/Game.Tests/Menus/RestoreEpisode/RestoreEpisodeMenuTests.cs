using Application.Signals;
using ServerData.Configs.Episodes;
using UI.Menus.RestoreEpisode;
using ZelkorEngine;

namespace Game.Tests.Menus.RestoreEpisode;

/// <summary>The restore-episode menu's list over the shipped template and the second episode's table.</summary>
public sealed class RestoreEpisodeMenuTests : IDisposable
{
    private RestoreMenuWorld _w = new(new RestorePlayer { Done = RestorePlayer.Counted(2) });

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Reopening_after_a_buy_shows_the_bought_task_first_done_then_slides_it_out_while_the_rest_glide_in()
    {
        var menu = _w.Open();
        var first = _w.Cards()[0];
        var bought = first.Task!;
        _w.Tap(first.BuyButton!.Button!);
        _w.Wait(0.2f);
        _w.Settle();
        Assert.Equal(EMenuState.Closed, menu.State);
        _w.Bus.Send(new CClaimStandardEpisodeTaskSignal(bought.EpisodeId, bought.Id));
        menu.PooledView!.ScrollRect!.HorizontalNormalizedPosition = 1f;

        _w.Manager.OpenMenu<CRestoreEpisodeMenu>((int)global::UI.Menus.EMenuId.RestoreEpisode);
        var head = _w.Cards()[0];
        var rest = _w.Cards().Skip(1).ToList();
        Assert.Equal((bought, true, false, true), (head.Task, head.IsComplete, head.BuyButton!.GameObject.ActiveSelf, head.Checkmark!.GameObject.ActiveSelf));
        Assert.All(rest, c => Assert.True(c.BuyButton!.GameObject.ActiveSelf && !c.Checkmark!.GameObject.ActiveSelf));
        Assert.Equal(0f, menu.PooledView.ScrollRect.HorizontalNormalizedPosition);
        var x = head.Transform.LocalPosition.X;
        var restFrom = rest.Select(c => c.Transform.LocalPosition.X).ToList();

        _w.Pump.Step();
        Assert.DoesNotContain(head, _w.Cards());
        Assert.Null(menu.CurrentTask);
        _w.Wait(0.4f);
        var restTo = rest.Select(c => c.Transform.LocalPosition.X).ToList();
        var soundBefore = _w.Trace.Contains("sound");
        _w.Wait(0.15f);
        var soundAt = _w.Trace.Count(t => t == "sound");
        _w.Wait(0.2f);
        var beforeSlide = head.Transform.LocalPosition.X;
        _w.Wait(0.3f);

        Assert.Equal(rest.Count, _w.Cards().Count);
        Assert.All(restFrom.Zip(restTo), p => Assert.Equal(p.First - 330f, p.Second, 1f));
        Assert.Equal((false, 1), (soundBefore, soundAt));
        Assert.Equal(x, beforeSlide, 1f);
        Assert.Equal(x - 300f, head.Transform.LocalPosition.X, 1f);
        Assert.False(head.GameObject.ActiveSelf);
        Assert.Equal(0f, head.BackgroundOverlay!.Color.A - global::UI.Menus.RestoreEpisode.CRestoreEpisodeMenuTemplate.OverlayColor.A, 2);
        Assert.Empty(_w.Errors);
    }
}
