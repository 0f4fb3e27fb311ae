using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using ServiceEngine.Analytics;
using ServiceEngine.Facebook;
using ZelkorEngine;

namespace ServiceEngine.Desktop;

/// <summary>
/// The social network of the desktop: the local account of the OS user. A login signs in at once; the token is a
/// random 256-bit secret kept in a file only its user may read, in the OS user's application data, so every client of
/// that user signs in as the same account; the user id is a decimal number derived from the secret. App events go
/// to the analytics log. The secret is registered with the log scrubber and never written anywhere else.
/// </summary>
public sealed class CDesktopSocialAccount : ISocialSdk
{
    private readonly string _accountPath;
    private readonly CJsonLineFile _events;
    private bool _initialized;

    /// <param name="accountPath">The account file; see <see cref="DefaultAccountPath"/>.</param>
    /// <param name="events">The analytics log the app events are written to.</param>
    public CDesktopSocialAccount(string accountPath, CJsonLineFile events)
    {
        _accountPath = accountPath;
        _events = events;
    }

    /// <summary>The account file of the OS user: "Selk/social-account" in the user's application data.</summary>
    public static string DefaultAccountPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Selk", "social-account");

    /// <inheritdoc />
    public bool IsInitialized => _initialized;

    /// <inheritdoc />
    public (string? Token, string? UserId) CurrentAccessToken { get; private set; }

    /// <inheritdoc />
    public void Init(Action onInitComplete, Action<bool> onHideUnity)
    {
        _initialized = true;
        onInitComplete();
    }

    /// <inheritdoc />
    public void ActivateApp() => _events.Write("ActivateApp", null, []);

    /// <inheritdoc />
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<bool> onResult)
    {
        var secret = ReadOrCreateSecret();
        CSecretRegistry.Register(secret);
        CurrentAccessToken = (secret, UserIdOf(secret));
        onResult(true);
    }

    /// <inheritdoc />
    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        var list = new List<SAnalyticsParameter>();
        if (valueToSum is { } value)
            list.Add(SAnalyticsParameter.OfDouble("valueToSum", value));
        foreach (var (key, item) in parameters ?? new Dictionary<string, object>())
            list.Add(SAnalyticsParameter.OfText(key, Convert.ToString(item, CultureInfo.InvariantCulture) ?? string.Empty));
        _events.Write("LogAppEvent", name, list.ToArray());
    }

    /// <summary>The account's user id: 16 decimal digits taken from the SHA-256 of the secret.</summary>
    public static string UserIdOf(string secret)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(secret));
        var number = (BinaryPrimitives.ReadUInt64BigEndian(hash) % 9_000_000_000_000_000UL) + 1_000_000_000_000_000UL;
        return number.ToString(CultureInfo.InvariantCulture);
    }

    private string ReadOrCreateSecret()
    {
        if (TryRead() is { } existing)
            return existing;

        Directory.CreateDirectory(Path.GetDirectoryName(_accountPath)!);
        var secret = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var file = new FileStream(_accountPath, options))
            {
                file.Write(Encoding.ASCII.GetBytes(secret));
            }

            return secret;
        }
        catch (IOException) when (File.Exists(_accountPath))
        {
            // Another client of the same user made it first: take that one.
            return TryRead() ?? throw new IOException($"the social account file {_accountPath} holds no account");
        }
    }

    private string? TryRead()
    {
        if (!File.Exists(_accountPath))
            return null;

        var text = File.ReadAllText(_accountPath).Trim();
        return text.Length == 64 && text.All(char.IsAsciiHexDigitLower) ? text : null;
    }
}
