using Newtonsoft.Json.Serialization;
using ServerData.Items;

namespace Application.Save;

/// <summary>
/// The type names of the saved-level file. Only the two mode records, the four shelf records and the collections
/// of the goods-sort record can be named; any other "$type" fails the read, so a file can never make the reader
/// create a class of its choosing.
/// </summary>
public sealed class CSaveTypeBinder : ISerializationBinder
{
    /// <summary>The module the file names the records by.</summary>
    public const string RecordModule = "ZelkorGames.Selk.Application";

    /// <summary>The namespace the file names the records by.</summary>
    public const string RecordNamespace = "Velmora";

    private const string CollectionModule = "System.Private.CoreLib";

    private readonly Dictionary<(string Module, string Name), Type> _types = new();
    private readonly Dictionary<Type, (string Module, string Name)> _names = new();

    public CSaveTypeBinder()
    {
        AddRecord<CTripleMatchSaveData>();
        AddRecord<CGoodsSortSaveData>();
        AddRecord<CCommonShelfDataSaveData>();
        AddRecord<CGeneratorShelfDataSaveData>();
        AddRecord<CMovingShelfDataSaveData>();
        AddRecord<CDroppingShelfDataSaveData>();
        AddList<CBaseGoodsSortShelfDataSaveData>();
        AddList<CItemShelfSaveData>();
        AddList<SManualItemVisual>();
        Add(
            typeof(Dictionary<EGoodsSortItemId, int>), CollectionModule,
            "System.Collections.Generic.Dictionary`2[[" + RecordName(typeof(EGoodsSortItemId)) + "],[System.Int32, " + CollectionModule + "]]");
    }

    /// <inheritdoc />
    public Type BindToType(string? assemblyName, string typeName) =>
        _types.TryGetValue((assemblyName ?? string.Empty, typeName), out var type)
            ? type
            : throw new Newtonsoft.Json.JsonSerializationException($"The saved level names a type it may not hold: {typeName}, {assemblyName}");

    /// <inheritdoc />
    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        if (!_names.TryGetValue(serializedType, out var name))
        {
            throw new Newtonsoft.Json.JsonSerializationException($"The saved level cannot hold a {serializedType.FullName}.");
        }

        assemblyName = name.Module;
        typeName = name.Name;
    }

    private static string RecordName(Type type) => type.FullName + ", " + type.Assembly.GetName().Name;

    private void AddRecord<T>() => Add(typeof(T), RecordModule, RecordNamespace + "." + typeof(T).Name);

    private void AddList<T>()
    {
        var element = typeof(T);
        var elementName = element.Assembly == typeof(CSaveTypeBinder).Assembly
            ? RecordNamespace + "." + element.Name + ", " + RecordModule
            : RecordName(element);
        Add(typeof(List<T>), CollectionModule, "System.Collections.Generic.List`1[[" + elementName + "]]");
    }

    private void Add(Type type, string module, string name)
    {
        _types[(module, name)] = type;
        _names[type] = (module, name);
    }
}
