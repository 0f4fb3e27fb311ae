/*
 * Brings the benchmark level to rest over several frames. Begin must be called first, as it
 * requests the bundles and creates the host; until then Update returns at once. Once the bundles
 * are done, Update loads the level, starts it on the next frame and then polls the items until
 * Ready is set.
 */
using Application.GameModeData;
using Application.Signals;
using Selk.Client;
using Selk.Client.Scenes;
using Selk.Platform.Objects;

namespace Selk.Bench.TripleMatch;

/// <summary>Loads the benchmark level's bundles and the level scene, starts the level and reports when its items all sleep.</summary>
internal sealed class PlayBenchBoardDriver : Behaviour
{
    private const int MaxSettleFrames = 1200;
    private LevelItemBundles? _bundles;
    private CTripleMatchGameModeData? _data;
    private int _step;

    public LevelSceneHost? Host { get; private set; }

    public bool Ready { get; private set; }

    public void Begin(ClientSceneContext context, CTripleMatchGameModeData data)
    {
        _data = data;
        // Distinct keeps an item that is both goal and junk from being requested twice.
        _bundles = new LevelItemBundles(context, [.. data.GoalItems.Concat(data.JunkItems).Select(i => i.Id).Distinct()]);
        var configs = Application.BaseConfigs.CResourceConfigsContent.Create();
        configs.Construct();
        Host = new LevelSceneHost(context.World, configs, new ZelkorEngine.Testing.CResourceTemplateBundles(context.World));
    }

    protected override void Update()
    {
        if (Host is null || Ready || _bundles is not { IsDone: true } bundles)
        {
            return;
        }

        // Only frames that pass the guard advance the step, so waiting for bundles uses up none of
        // the settle limit.
        switch (_step++)
        {
            case 0:
                if (!bundles.TryRegisterTemplates(GameObject.World))
                {
                    throw new InvalidOperationException("the benchmark level's bundles did not load");
                }

                Host.Load(_data!);
                break;
            case 1:
                Host.SendLoaded();
                Host.Bus.Send(new CGameModeActivatedSignal(_data!));
                Host.Bus.Send(new CStartGameSignal(_data!, false, false));
                break;
            default:
                // The step is already incremented here: the first check sees 3, and at 1,201 Ready
                // is set even if items still move.
                Ready = _step > MaxSettleFrames || Host.Installer!._itemsCollection.AllItems.All(i => i.IsRigidBodySleeping());
                break;
        }
    }
}
