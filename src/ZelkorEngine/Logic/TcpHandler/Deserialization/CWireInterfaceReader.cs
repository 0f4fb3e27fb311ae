using Newtonsoft.Json;

namespace ZelkorEngine.Tcp;

/// <summary>
/// Reads a value of an interface-typed member or item from packet text: its leading <c>$type</c> names
/// the class, resolved by the binder straight from the bytes; the serializer then reads the rest of the
/// object into that class. Writing is left to the serializer.
/// </summary>
internal sealed class CWireInterfaceReader : JsonConverter
{
    private readonly CWireTypeBinder _binder;

    public CWireInterfaceReader(CWireTypeBinder binder)
    {
        _binder = binder;
    }

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsInterface;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        if (reader is not CUtf8PacketReader packet)
        {
            throw new JsonSerializationException($"A {objectType.Name} value is read only from packet text.");
        }

        if (reader.TokenType != JsonToken.StartObject)
        {
            throw Failure(reader, $"Unexpected token {reader.TokenType} for a value of type {objectType}; an object with a \"$type\" was expected.");
        }

        var type = packet.ReadTypeMember(_binder)
            ?? throw Failure(reader, $"Could not create an instance of type {objectType}. Type is an interface or abstract class and cannot be instantiated.");
        if (!objectType.IsAssignableFrom(type))
        {
            throw Failure(reader, $"Type specified in JSON '{type.AssemblyQualifiedName}' is not compatible with '{objectType.AssemblyQualifiedName}'.");
        }

        // An object already in place is filled, as the serializer does for a member it can read.
        if (existingValue is not null && type.IsInstanceOfType(existingValue))
        {
            serializer.Populate(reader, existingValue);
            return existingValue;
        }

        return serializer.Deserialize(reader, type);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Interface values are written by the serializer itself.");

    private static JsonSerializationException Failure(JsonReader reader, string message) =>
        new($"{message} Path '{reader.Path}'.", reader.Path, 0, 0, null);
}
