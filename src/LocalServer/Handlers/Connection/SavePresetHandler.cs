using Selk.LocalServer.Players;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Connection;

/// <summary>
/// Keeps a named copy of the player's state (without its own presets), for a test or a support case to start
/// from. Saving under a known name replaces that copy; a name out of bounds, or one more than the limit, is refused.
/// </summary>
internal sealed class SavePresetHandler : HitHandler<CSavePresetRequest>
{
    public const int MaxPresets = 10;
    public const int MaxNameLength = 32;

    protected override CResponseHit Handle(HitContext context, CSavePresetRequest request)
    {
        var state = context.Player;
        var name = request.PresetName?.Trim() ?? "";
        if (name.Length == 0 || name.Length > MaxNameLength || name.Any(char.IsControl))
        {
            context.Warn($"A preset name must hold 1 to {MaxNameLength} characters; nothing is saved");
            return new CSavePresetResponse();
        }

        if (!state.Presets.ContainsKey(name) && state.Presets.Count >= MaxPresets)
        {
            context.Warn($"A player keeps at most {MaxPresets} presets; nothing is saved");
            return new CSavePresetResponse();
        }

        var presets = state.Presets;
        state.Presets = new Dictionary<string, string>();
        try
        {
            presets[name] = PlayerStateJson.Write(state);
        }
        finally
        {
            state.Presets = presets;
        }

        return new CSavePresetResponse();
    }
}
