using Application.Editor;
using Application.ServerHitter;
using Infrastructure.Loading;
using Selk.Platform.DependencyInjection;
using ServerData.Hits;

namespace Infrastructure.Startup;

/// <summary>The base scene's developer commands; nothing in the game calls them.</summary>
public sealed class CEditorCommands : CBaseEditorCommands
{
    private CSceneManager _sceneManager = null!;
    private CHitBuilder _hitBuilder = null!;

    /// <summary>Receives the scene manager and the hit builder.</summary>
    [Inject]
    public void Inject(CSceneManager sceneManager, CHitBuilder hitBuilder)
    {
        _sceneManager = sceneManager;
        _hitBuilder = hitBuilder;
    }

    /// <inheritdoc />
    public override void SavePreset()
    {
    }

    /// <summary>Sends the hit the server answers with an internal error, alone, with the usual error handling.</summary>
    public override void ForceInternalHitError() =>
        _hitBuilder.GetBuilder(new CInternalErrorRequest()).SetSendAsSingleHit().BuildAndSend();

    /// <summary>Resets the game, releases unused assets and collects garbage.</summary>
    public override void LoadMemoryDebug() => _ = _sceneManager.LoadMemoryTestScene();
}
