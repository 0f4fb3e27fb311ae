using System.Globalization;
using ZelkorEngine;

namespace UI.LoadingScreen;

/// <summary>The download bar's text "{0}/{1}MB": megabytes downloaded and in total, each rounded to one decimal, in the shortest form and the invariant culture.</summary>
public static class CBundleDownloadText
{
    /// <summary>The two figures for <paramref name="progress"/> (0 to 1) of <paramref name="totalKb"/> kilobytes.</summary>
    public static (double Downloaded, double Total) Figures(float progress, int totalKb)
    {
        var totalMb = totalKb / 1024.0;
        return (CMath.Round(progress * totalMb, 1), CMath.Round(totalMb, 1));
    }

    /// <summary>The text for two figures.</summary>
    public static string Format((double Downloaded, double Total) figures) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}MB", figures.Downloaded, figures.Total);
}
