using ServerData.Dto;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Application.Configs;

/// <summary>Which server to talk to and the server-side development switches, read from the resources.</summary>
[AssetPath("Configs/ServerConfig", "ServerConfig")]
public sealed class CServerConfig : CScriptableSingleton<CServerConfig>
{
    /// <summary>Editor only: the debug end point uses this machine's local address.</summary>
    public bool _isLocal;

    /// <summary>The end-point configuration of the debug end point; Develop uses it instead of the remote lookup.</summary>
    public EServerType _serverType;

    /// <summary>Debug builds only: the debug user-deletion handler deletes the player's account once in the run.</summary>
    public bool _deleteUser;

    /// <summary>The won-level live-event points start high; also makes start-up send the configure-server request.</summary>
    public bool _likeABossEvents;

    /// <summary>Debug builds: sent in the debug authentication data.</summary>
    public bool _likeABoss;

    /// <summary>Debug builds: sent in the debug authentication data.</summary>
    public int _likeABossLevel;

    /// <summary>Debug builds: sent in the debug authentication data.</summary>
    public string _overrideUid = string.Empty;

    /// <summary>Debug builds: its name is sent as the preset of the debug authentication data.</summary>
    public EUserPresetId _presetId;

    /// <summary>Debug builds: the preset name used when no preset id is set.</summary>
    public string _manualPresetId = string.Empty;

    /// <summary>A non-zero value makes start-up ask the server for this fake latency.</summary>
    public int _fakeDelayInSecs;

    /// <summary>The connection rules are built with a time-out of 9999 s instead of 15 s.</summary>
    public bool _ignoreHitTimeoutTime;

    /// <summary>After connecting, the next (or the saved) puzzle level starts instead of the renovation.</summary>
    public bool _jumpToCoreGame;

    /// <summary>True only in the editor with the field set; so never in this build.</summary>
    public bool IsLocal => IsLocalWhen(CPlatform.IsEditor);

    public EServerType ServerType => _serverType;

    /// <summary>
    /// Deletes the player's account, so it is honoured in debug builds only: a release build reads false whatever
    /// the asset holds.
    /// </summary>
    public bool DeleteUser => DeleteUserWhen(CPlatform.IsDebug);

    public bool LikeABossEvents => _likeABossEvents;

    public bool LikeABoss => _likeABoss;

    public int LikeABossLevel => _likeABossLevel;

    public string OverrideUid => _overrideUid;

    public EUserPresetId PresetId => _presetId;

    public string ManualPresetId => _manualPresetId;

    public int FakeDelayInSecs => _fakeDelayInSecs;

    public bool IgnoreHitTimeoutTime => _ignoreHitTimeoutTime;

    public bool JumpToCoreGame => _jumpToCoreGame;

    /// <summary>
    /// The debug authentication data of the connect request: only in debug builds, and only when a preset is named
    /// or a uid override or the boss switch is set; the preset name is the preset id's name, else the manual one.
    /// </summary>
    public CDebugAuthDataDto? GetDebugAuthData() => GetDebugAuthDataWhen(CPlatform.IsDebug);

    internal bool IsLocalWhen(bool isEditor) => isEditor && _isLocal;

    internal bool DeleteUserWhen(bool isDebugBuild) => isDebugBuild && _deleteUser;

    internal CDebugAuthDataDto? GetDebugAuthDataWhen(bool isDebugBuild)
    {
        var presetSet = _presetId != EUserPresetId.None;
        if (!isDebugBuild
            || (!presetSet && string.IsNullOrEmpty(_manualPresetId) && string.IsNullOrEmpty(_overrideUid) && !_likeABoss))
            return null;

        var presetName = presetSet ? _presetId.ToString() : _manualPresetId;
        return new CDebugAuthDataDto(_overrideUid, presetName, _likeABoss, _likeABossLevel);
    }
}
