using Selk.Platform.Objects;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>Each frame shows the time left until the next UTC midnight on its timer; the text changes once a second.</summary>
internal sealed class TextsSceneClock : Behaviour
{
    /// <summary>The text that shows the countdown.</summary>
    public CUiComponentText? Timer { get; set; }

    /// <inheritdoc />
    protected override void Update()
    {
        var now = DateTime.UtcNow;
        var left = 86_400L - (long)now.TimeOfDay.TotalSeconds;
        Timer?.SetTimeWithMonoSpace(left, IZelkorTimeSpanProvider.ProviderDHMSTwoDecimals);
    }
}
