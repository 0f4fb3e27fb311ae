/*
 * Checks which cancellations reach the tokens of CGameCtsProvider and CGameObjectCtsProvider. Each
 * test boots a LifeWorld, adds providers as components, injects the game provider by hand, and
 * then cancels through a linked source, deactivation or a reset signal.
 */
using Selk.Platform.Objects;
using ZelkorEngine.Tests.ZelkorFramework;

namespace ZelkorEngine.Tests.Events;

public sealed class CtsProviderTests
{
    [Fact]
    public void A_linked_source_cancelled_by_its_owner_leaves_the_provider_token_alone()
    {
        var w = new LifeWorld().Boot();
        var provider = new GameObject("cts").AddComponent<CGameCtsProvider>();
        w.Project.Inject(provider);

        provider.GetNewLinkedCts().Cancel();

        Assert.False(provider.Token.IsCancellationRequested);
    }

    [Fact]
    public void Object_provider_is_cancelled_while_disabled_renewed_when_enabled_and_follows_its_parent()
    {
        var w = new LifeWorld().Boot();
        var parent = new GameObject("game").AddComponent<CGameCtsProvider>();
        w.Project.Inject(parent);
        // This provider is never decorated with a parent, so it shows that the reset reaches only
        // providers linked to one.
        var unlinked = new GameObject("early").AddComponent<CGameObjectCtsProvider>();
        var provider = new GameObject("obj").AddComponent<CGameObjectCtsProvider>();
        provider.Decorate(parent);
        var first = provider.Token;

        provider.GameObject.SetActive(false);
        provider.GameObject.SetActive(true);
        // Deactivation cancelled the first token, and reactivation brought a new one. The second
        // token can therefore only be cancelled by the reset, which arrives through the parent.
        var second = provider.Token;
        var unlinkedToken = unlinked.Token;
        w.Bus.Send(new CResetGameSignal(null));

        Assert.True(first.IsCancellationRequested);
        Assert.True(second.IsCancellationRequested);
        Assert.False(unlinkedToken.IsCancellationRequested);
    }
}
