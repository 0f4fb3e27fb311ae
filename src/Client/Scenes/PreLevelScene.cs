using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Client.Scenes;

/// <summary>
/// A generated level started through its start-up with the flash, clock and plus-one pre-boosters and a win streak
/// at tier 2, under the triple-match HUD: lightning strikes take three alike items at a time, the pre-booster clock
/// hangs, is tapped by itself and flies to the countdown with its seconds floating up, the panel grows one cell,
/// the tier's banner shows and the streak's flash and clock items drop.
/// </summary>
internal sealed class PreLevelScene : IClientScene
{
    /// <inheritdoc />
    public Color Background => new(0.86f, 0.9f, 0.96f);

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        LevelSceneHost.AddLevelLight(context);
        new GameObject("PreLevel").AddComponent<PreLevelSceneDriver>().Begin(context);
    }
}
