/*
 * Holds the JSON options shared by BundleWriter and DataAssetContext, so data written with them is
 * read back under the same names.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Selk.Platform.Bundles;

/// <summary>The JSON settings of manifests and data assets.</summary>
internal static class BundleJson
{
    /// <summary>
    /// Enums are stored as camel-case names; numbers are refused.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        MaxDepth = 64,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };
}
