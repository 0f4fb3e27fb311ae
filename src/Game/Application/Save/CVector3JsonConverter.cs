/*
 * Reads and writes a vector as a strict three-element array; CSaveGameHandler registers it in its
 * settings, and a throw while reading makes the save count as absent.
 */
using System.Numerics;
using Newtonsoft.Json;

namespace Application.Save;

/// <summary>Writes a 3-vector as the array [x, y, z] and reads it back by element position.</summary>
public sealed class CVector3JsonConverter : JsonConverter<Vector3>
{
    /// <inheritdoc />
    public override void WriteJson(JsonWriter writer, Vector3 value, JsonSerializer serializer)
    {
        writer.WriteStartArray();
        writer.WriteValue(value.X);
        writer.WriteValue(value.Y);
        writer.WriteValue(value.Z);
        writer.WriteEndArray();
    }

    /// <inheritdoc />
    public override Vector3 ReadJson(JsonReader reader, Type objectType, Vector3 existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.StartArray)
        {
            throw new JsonSerializationException("A 3-vector must be an array of three numbers.");
        }

        Span<float> parts = stackalloc float[3];
        for (var i = 0; i < 3; i++)
        {
            // ReadAsDouble gives null for a JSON null and at the array's end, so [1, 2] throws on
            // the third pass.
            parts[i] = (float)(reader.ReadAsDouble() ?? throw new JsonSerializationException("A 3-vector must be an array of three numbers."));
        }

        // Rejects a fourth element and leaves the reader on the closing bracket, the value's last
        // token, as Json.NET expects of a converter.
        if (!reader.Read() || reader.TokenType != JsonToken.EndArray)
        {
            throw new JsonSerializationException("A 3-vector must be an array of three numbers.");
        }

        return new Vector3(parts[0], parts[1], parts[2]);
    }
}
