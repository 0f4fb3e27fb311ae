using System.Text;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace UI.Overlay;

/// <summary>
/// The info line: the build's full version, the server's letter, the player's short id (kept in the key-value
/// store so that the last run's shows before the user is built) and " Lvl" with the level once a user exists.
/// </summary>
public sealed class CUiSessionInfo : Behaviour, IInitializable, IDestroyable
{
    /// <summary>The key-value store key of the player's short public id.</summary>
    public const string LastKnownShortUserIdKey = "lkuid";

    private CTcpEndPoint _endPoint = null!;
    private CUserProvider _userProvider = null!;
    private CUser? _user;
    private Action<CUser>? _onUserChanged;

    /// <summary>The line. Set on the template.</summary>
    public CUiComponentText? Text { get; set; }

    /// <summary>The version settings; the project's when not set.</summary>
    public CConfigVersion? Version { get; set; }

    /// <summary>Receives the game-server endpoint and the user provider.</summary>
    [Inject]
    public void Inject(CTcpEndPoint endPoint, CUserProvider userProvider)
    {
        _endPoint = endPoint;
        _userProvider = userProvider;
    }

    /// <summary>Follows the endpoint and the user, and paints.</summary>
    public void Initialize()
    {
        _endPoint.OnConfigChanged += OnEndPointChanged;
        _onUserChanged = OnUserChanged;
        _userProvider.OnUserChanged.Subscribe(_onUserChanged);
        Repaint();
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        _endPoint.OnConfigChanged -= OnEndPointChanged;
        if (_onUserChanged is not null)
            _userProvider.OnUserChanged.Unsubscribe(_onUserChanged);
        if (_user is not null)
            _user.Progress.Level.OnValueChanged -= OnLevelChanged;
    }

    /// <summary>The line as it reads now.</summary>
    public string Build()
    {
        var line = new StringBuilder((Version ?? CConfigVersion.Instance)?.FullVersion ?? string.Empty);
        var letter = _endPoint.ServerType switch
        {
            EServerType.Develop => "d",
            EServerType.Master => "m",
            EServerType.Approval => "a",
            _ => null,
        };
        if (letter is not null)
            line.Append(' ').Append(letter);
        var shortId = CPlayerPrefs.Get(LastKnownShortUserIdKey, string.Empty);
        if (!string.IsNullOrEmpty(shortId))
            line.Append(' ').Append(shortId);
        if (_userProvider.User is { } user)
            line.Append(" Lvl").Append(user.Progress.Level.LocalValue);
        return line.ToString();
    }

    private void Repaint() => Text?.SetLiteralValue(Build());

    private void OnEndPointChanged(CTcpEndPoint endPoint) => Repaint();

    private void OnLevelChanged(int level) => Repaint();

    private void OnUserChanged(CUser user)
    {
        if (_user is not null)
            _user.Progress.Level.OnValueChanged -= OnLevelChanged;
        _user = user;
        user.Progress.Level.OnValueChanged += OnLevelChanged;
        CPlayerPrefs.Set(LastKnownShortUserIdKey, user.Identification.PublicIdShort ?? string.Empty);
        Repaint();
    }
}
