/*
 * Runs the picture provider against a real loopback HTTP server and checks which requests it sends
 * and what it returns. The constructor makes the pump's loop the current synchronization context,
 * and Fetch steps that loop until the download is over. Failures of the id, the status, the size
 * or the decoding all come back as null, while a refused host throws when the provider is
 * constructed.
 */
using Selk.Platform.Images;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServiceEngine.Facebook;

namespace ServiceEngine.Tests.Facebook;

/// <summary>The social picture download: the fixed host, the id check, the size limit and the decoded sprite.</summary>
public sealed class AvatarProviderTests : IDisposable
{
    /// <summary>
    /// Kept so that Dispose can restore it; otherwise later work on this thread would be posted to
    /// a loop nobody steps.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new();
    private readonly ListLogger _logger = new();
    private readonly PictureServer _server = new();
    private readonly CFacebookAvatarProvider _provider;

    public AvatarProviderTests()
    {
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
        new World(_pump.Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
        _provider = new CFacebookAvatarProvider(_logger, _server.Address);
    }

    public void Dispose()
    {
        _provider.Dispose();
        _server.Dispose();
        SynchronizationContext.SetSynchronizationContext(_previousContext);
    }

    private Selk.Platform.UI.Sprite? Fetch(string id)
    {
        var task = _provider.GetUserSpriteOrDefault(id, CancellationToken.None);
        // Awaits that captured the loop's context go on only while frames are stepped, so blocking
        // on the task could hang. The limit is generous because the request uses a real socket.
        _pump.StepUntil(() => task.IsCompleted, TimeSpan.FromSeconds(20));
        return task.GetAwaiter().GetResult();
    }

    [Fact]
    public void A_picture_of_a_social_id_comes_from_the_picture_endpoint_as_a_centred_sprite()
    {
        // The server matches the whole request target, so the key includes the query. The image is
        // 3 by 2 pixels at four bytes each, 24 bytes in all.
        _server.Answers["/42/picture?type=normal"] = (200, ImageCodec.EncodePng(3, 2, new byte[3 * 2 * 4]));

        var sprite = Fetch("42");

        Assert.NotNull(sprite);
        Assert.Equal((3f, 2f), (sprite.Rect.Width, sprite.Rect.Height));
        Assert.Equal(["/42/picture?type=normal"], _server.Asked);
    }

    [Theory]
    [InlineData("")]
    [InlineData("12a")]
    [InlineData("../admin")]
    [InlineData("4 2")]
    public void An_id_that_is_not_digits_answers_none_without_a_request(string id)
    {
        Assert.Null(Fetch(id));
        // An empty list proves that the id was refused before anything was sent, not after a 404.
        Assert.Empty(_server.Asked);
    }

    /// <summary>
    /// Each row fails at a different stage: the status, then a body one byte over the limit, then
    /// 16 zero bytes that are within the limit but are no image.
    /// </summary>
    [Theory]
    [InlineData(404, 10)]
    [InlineData(200, CFacebookAvatarProvider.MaxPictureBytes + 1)]
    [InlineData(200, 16)]
    public void A_missing_oversized_or_undecodable_picture_answers_none(int status, int size)
    {
        _server.Answers["/7/picture?type=normal"] = (status, new byte[size]);

        Assert.Null(Fetch("7"));
    }

    [Theory]
    [InlineData("http://example.com", false)]
    [InlineData("ftp://127.0.0.1", false)]
    [InlineData("https://pictures.example.com", true)]
    [InlineData("http://127.0.0.1:9000", true)]
    [InlineData("http://localhost:9000", true)]
    public void The_host_is_https_or_http_on_loopback_only(string host, bool accepted)
    {
        // Construction is wrapped in a lambda so that Assert.Throws can catch the exception, and
        // an accepted provider is disposed at once.
        var make = () => new CFacebookAvatarProvider(_logger, new Uri(host)).Dispose();

        if (accepted)
            make();
        else
            Assert.Throws<ArgumentException>(make);
    }
}
