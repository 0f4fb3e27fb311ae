/*
 * Compares the type name from CWireTypeBinder with the one Newtonsoft.Json writes itself, for a
 * plain type, a list, a nested generic and an array.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ZelkorEngine.Tcp;

namespace ZelkorEngine.Tests.Tcp;

public class WireTypeNameTests
{
    public static TheoryData<object> Values => new()
    {
        new CPacketHeader(1, 2),
        new List<int>(),
        new Dictionary<string, List<CPacketHeader>>(),
        new KeyValuePair<int, string>[1],
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void The_cached_wire_name_is_the_writers_own_simple_name(object value)
    {
        // TypeNameHandling.All wraps even a list or array in an object with $type and $values, so
        // the $type lookup below works for these values too.
        var written = JObject.Parse(JsonConvert.SerializeObject(
            new { Value = value },
            new JsonSerializerSettings
            {
                TypeNameHandling = TypeNameHandling.All,
                TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
            }));

        Assert.Equal((string?)written["Value"]!["$type"], CWireTypeBinder.WireNameOf(value.GetType()));
    }
}
