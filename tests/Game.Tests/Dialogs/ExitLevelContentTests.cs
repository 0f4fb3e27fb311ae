/*
 * Checks what the exit-level content shows for a player with and without infinite lives. The
 * constructor puts a world and its synchronization context in place, the test sets the expiry on a
 * harness user, builds the content part by hand and calls Set. The results are then read from the
 * text key, the sprite of the first loss, the rows left active and the pause signals on the bus.
 */
using Application.Signals;
using Application.User;
using Game.Tests.User;
using Selk.Game.Tests.Translation;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.General;
using ZelkorEngine;

namespace Game.Tests.Dialogs;

/// <summary>The exit-level content over a built player, with and without infinite lives.</summary>
public sealed class ExitLevelContentTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the context from before
    /// the pump's own is installed; Dispose puts it back for whatever runs next on the thread.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly TestFramePump _pump = new(0.25f);
    private readonly UserHarness _harness = new();

    public ExitLevelContentTests()
    {
        var world = new World(_pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
        SynchronizationContext.SetSynchronizationContext(_pump.Loop.Context);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// The texture width serves as the sprite's identity in the assertion. The full type name is
    /// needed because this method hides the type of the same name.
    /// </summary>
    private static Sprite Sprite(int width) => Selk.Platform.UI.Sprite.Create(new Texture2D(width, 1), new Rect(0, 0, width, 1), new System.Numerics.Vector2(0.5f, 0.5f));

    [Theory]
    [InlineData(0L, CDialogExitLevelContent.ContentKey, 1)]
    [InlineData(999L, CDialogExitLevelContent.ContentKey, 1)]
    [InlineData(60_000L, CDialogExitLevelContent.InfiniteLivesKey, 2)]
    public void The_text_and_the_first_loss_follow_infinite_lives_of_at_least_a_second_and_showing_it_pauses(long infiniteMsLeft, string key, int spriteWidth)
    {
        var user = _harness.Build();
        // Set reads the expiry, so it must be in place first. With 999 ms left the ordinary text
        // and sprite still show; less than a whole second counts as none.
        user.OwnedValueEntities.GetOwnedEntity<CExpirableOwnedValueEntity>(EValueEntity.InfinityLives).ExpirationTimeInMs.LocalValue = _harness.Time.Now + infiniteMsLeft;
        var pauses = new List<EGamePauseSource>();
        _harness.Bus.Subscribe<CGamePausedByUserSignal>(s => pauses.Add(s.Source));
        var part = new GameObject("ExitLevel", withRectTransform: true).AddComponent<CDialogExitLevelContent>();
        var text = DialogWorld.Child(part.GameObject, "Text");
        text.AddComponent<UiText>();
        part.TextContent = text.AddComponent<CUiComponentText>();
        part.TextContent.Construct();
        // Three rows are built although one loss is shown, so the test also proves that Set
        // switches the spare rows off.
        part.LostItems = [.. Enumerable.Range(0, 3).Select(i =>
        {
            var row = DialogWorld.Child(part.GameObject, "Loss" + i);
            row.AddComponent<Image>();
            row.AddComponent<CUiComponentImage>().Construct();
            var item = row.AddComponent<CListItemWithDivider>();
            item.Construct();
            return item;
        })];
        part.LostLifeSprite = Sprite(1);
        part.InfiniteLifeSprite = Sprite(2);
        part.Inject(_harness.Provider, new KeyRecordingTranslation(), _harness.Bus);

        part.Set(new CDialogExitLevelContentData());

        Assert.Equal(key, part.TextContent.Text);
        Assert.Equal(spriteWidth, part.LostItems[0].GetComponent<CUiComponentImage>()!.Component.Sprite!.Texture!.Width);
        Assert.Equal([true, false, false], part.LostItems.Select(i => i.GameObject.ActiveSelf));
        Assert.Equal([EGamePauseSource.ExitDialog], pauses);
        Assert.True(part.CanBeClosedByEscape());
    }
}
