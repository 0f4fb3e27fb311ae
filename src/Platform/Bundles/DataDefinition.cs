using System.Text.Json;

namespace Selk.Platform.Bundles;

/// <summary>A data asset as stored: the registered type id of its record and the record as JSON.</summary>
public sealed record DataDefinition(string Type, JsonElement Value);
