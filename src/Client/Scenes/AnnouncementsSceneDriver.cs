using Application.Signals;
using Application.Tutorial;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.Episodes;
using UI.Menus.RestoreEpisode;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Runs the announcements showcase by game time: the task cards from the start, the finished episode's card from
/// <see cref="EpisodeAt"/>, the tutorial screen from <see cref="ScreenAt"/>.
/// </summary>
internal sealed class AnnouncementsSceneDriver : Behaviour
{
    /// <summary>Seconds at which the finished episode is announced.</summary>
    internal const float EpisodeAt = 1.3f;

    /// <summary>Seconds at which the tutorial screen is asked for.</summary>
    internal const float ScreenAt = 3.6f;

    public CRestoreEpisodeTaskPopupWindow? TaskWindow;

    private IEventBus? _bus;
    private CUserProvider? _users;
    private CEpisodeConfigs? _episodes;
    private int _step;
    private Task? _run;

    /// <inheritdoc />
    protected override void Start()
    {
        GameObject.World.Time.MaximumDeltaTime = 1f / 30f;
        var project = ProjectContext.Instance.Container;
        _bus = project.Resolve<IEventBus>();
        _users = project.Resolve<CUserProvider>();
        _episodes = project.Resolve<CEpisodeConfigs>();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var time = GameObject.World.Time.TimeSinceLevelLoad;
        if (_step == 0 && TaskWindow is not null && _users?.User is { } user)
        {
            _step = 1;
            var tasks = TaskWindow.GetUnlockedTasks(user.Episodes.GetActiveEpisode()).Take(3).ToList();
            _run = TaskWindow.TryProcessTasks(tasks);

            // The player finished the first episode earlier; its completion task was activated then.
            _bus?.Send(new CActivateEpisodeTaskSignal(_episodes!.GetEpisodeConfig(EEpisodeId.Episode01).AllTasks.First(t => t.Type == EEpisodeTaskType.Completion)));
        }

        if (_run is { IsFaulted: true } failed)
        {
            GameObject.World.Log.Error($"the task cards failed: {failed.Exception?.InnerException?.Message}");
            _run = null;
        }

        if (_step == 1 && time >= EpisodeAt)
        {
            _step = 2;
            _ = _bus?.ProcessTaskAsync(new CShowNewEpisodePopupCommand(), CancellationToken.None);
        }

        if (_step == 2 && time >= ScreenAt)
        {
            _step = 3;
            _bus?.Send(new CShow3PartTutorialSignal(ETutorialScreenContent.BeatLevels));
        }
    }
}
