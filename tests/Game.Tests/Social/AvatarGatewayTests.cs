/*
 * Drives CFacebookAvatarGateway against a scripted picture service whose downloads stay open until
 * the test completes them. The constructor installs the pump's loop context, so code that awaits
 * under it resumes only when frames are stepped, and Dispose puts the earlier context back. A test
 * therefore asks, completes the picture, steps until the tasks are done, and only then awaits
 * them. Asked lists the ids that reached the service, which shows whether a download was shared,
 * repeated or skipped.
 */
using Infrastructure.Social;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServiceEngine.Facebook;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.Social;

/// <summary>The shared social pictures: one download per id for every caller, a failure retried, empty ids never asked for.</summary>
public sealed class AvatarGatewayTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the context before it
    /// is replaced.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new();
    private readonly ScriptedPictures _pictures = new();
    private readonly CFacebookAvatarGateway _gateway;

    public AvatarGatewayTests()
    {
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        new World(_pump.Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
        _gateway = new CFacebookAvatarGateway(_pictures, new CLogger(new Game.Tests.User.RecordingLogSink()), _pump.Loop.Tasks);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    [Fact]
    public async Task Two_callers_of_one_id_share_one_download_and_its_sprite_and_later_callers_keep_it()
    {
        var first = _gateway.GetSpriteOrDefault("42", CancellationToken.None);
        var second = _gateway.GetSpriteOrDefault("42", CancellationToken.None);
        // The preload comes while "42" is still downloading and adds an empty id; neither may show
        // up in Asked.
        _gateway.PreloadAvatars(["42", string.Empty], CancellationToken.None);
        _pump.Step(2);
        Assert.False(first.IsCompleted);

        // One completion has to serve both callers, as a second download would have replaced the
        // pending source of the first.
        var sprite = _pictures.Complete("42", withPicture: true);
        _pump.StepUntil(() => first.IsCompleted && second.IsCompleted, 10);
        // Nothing is completed for this ask, so a fresh download would stay open and the task
        // would not finish.
        var third = _gateway.GetSpriteOrDefault("42", CancellationToken.None);
        _pump.StepUntil(() => third.IsCompleted, 10);

        Assert.Equal(["42"], _pictures.Asked);
        Assert.Same(sprite, (await first));
        Assert.Same(sprite, (await second));
        Assert.Same(sprite, (await third));
    }

    [Fact]
    public async Task A_failed_download_answers_none_and_the_next_ask_downloads_again()
    {
        var failed = _gateway.GetSpriteOrDefault("7", CancellationToken.None);
        // Here a failure is a null sprite and not an exception. The first task is run to its end
        // before the retry, so the retry cannot join it.
        _pictures.Complete("7", withPicture: false);
        _pump.StepUntil(() => failed.IsCompleted, 10);
        var retried = _gateway.GetSpriteOrDefault("7", CancellationToken.None);
        // Works only if the second ask has already reached the service within the call. Otherwise
        // the old, completed source would be found and SetResult would throw.
        var sprite = _pictures.Complete("7", withPicture: true);
        _pump.StepUntil(() => retried.IsCompleted, 10);

        Assert.Null((await failed));
        Assert.Same(sprite, (await retried));
        Assert.Equal(["7", "7"], _pictures.Asked);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public async Task An_empty_id_answers_none_without_a_request(string? id)
    {
        var answer = _gateway.GetSpriteOrDefault(id, CancellationToken.None);

        // Checked without stepping a frame, so the answer must be ready when the call returns.
        Assert.True(answer.IsCompletedSuccessfully);
        Assert.Null((await answer));
        Assert.Empty(_pictures.Asked);
    }

    private sealed class ScriptedPictures : IFacebookService
    {
        /// <summary>
        /// Holds the latest open download per id; asking again for an id replaces its source.
        /// </summary>
        private readonly Dictionary<string, TaskCompletionSource<Sprite?>> _pending = [];

        public List<string> Asked { get; } = [];

        /// <summary>
        /// Finishes the open download and returns the sprite used, for comparison by reference. An
        /// id that was not asked for throws.
        /// </summary>
        public Sprite? Complete(string id, bool withPicture)
        {
            var sprite = withPicture ? Sprite.Create(new Texture2D(2, 2), new Selk.Platform.Maths.Rect(0, 0, 2, 2), new System.Numerics.Vector2(0.5f, 0.5f)) : null;
            _pending[id].SetResult(sprite);
            return sprite;
        }

        public void Initialize()
        {
        }

        public Task<SSignInResult> TryLogin(CancellationToken cancellationToken) => Task.FromResult(default(SSignInResult));

        public Task<Sprite?> GetUserSpriteOrDefault(string userId, CancellationToken cancellationToken)
        {
            Asked.Add(userId);
            _pending[userId] = new TaskCompletionSource<Sprite?>();
            return _pending[userId].Task;
        }

        public void SendEvent(string eventName)
        {
        }
    }
}
