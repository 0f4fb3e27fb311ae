/*
 * Passes player and device state to the crash reporter as text under fixed key names. Numbers and
 * dates are formatted with the invariant culture, so the text does not depend on the device's
 * language settings.
 */
using System.Globalization;
using ServerData.Configs.Episodes;
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace Application.User;

/// <summary>Writes the player's state into the crash reporter's custom keys.</summary>
public sealed class CCrashlyticsKeys
{
    private readonly ICrashlytics _crashlytics;

    public CCrashlyticsKeys(ICrashlytics crashlytics)
    {
        _crashlytics = crashlytics;
    }

    public void SetDeviceInfo(string installMode, string installerName)
    {
        _crashlytics.SetCustomKey("InstallMode", installMode);
        _crashlytics.SetCustomKey("InstallerName", installerName);
    }

    public void SetLevel(int level) => _crashlytics.SetCustomKey("Level", level.ToString(CultureInfo.InvariantCulture));

    public void SetStartLevel(int level) => _crashlytics.SetCustomKey("StartLevel", level.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The member's name is written, so renaming it changes the key's text; a value with no member
    /// appears as its number.
    /// </summary>
    public void SetEpisode(EEpisodeId episode) => _crashlytics.SetCustomKey("Episode", episode.ToString());

    public void SetCountry(ECountryCode country) => _crashlytics.SetCustomKey("Country", country.ToString());

    public void SetTimeZone(long offset) => _crashlytics.SetCustomKey("TimeZone", offset.ToString(CultureInfo.InvariantCulture));

    public void SetLanguage(string language) => _crashlytics.SetCustomKey("Language", language);

    public void SetTime(int seconds, DateTime utcNow)
    {
        _crashlytics.SetCustomKey("Time", seconds.ToString(CultureInfo.InvariantCulture));
        // The invariant format puts the month before the day and carries no zone mark, so the
        // caller must pass UTC for times to be comparable.
        _crashlytics.SetCustomKey("SystemTime", utcNow.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Pairs the given seconds with the device's own clock.
    /// </summary>
    public void SetTime(int seconds) => SetTime(seconds, DateTime.UtcNow);
}
