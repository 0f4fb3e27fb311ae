using System.Text;

namespace Selk.Platform.DependencyInjection;

/// <summary>Readable type names for error messages (generic arguments spelled out).</summary>
internal static class TypeNames
{
    /// <summary>The type's name with its generic arguments, e.g. <c>IHandler&lt;Content&gt;</c>.</summary>
    public static string Of(Type? type)
    {
        if (type is null)
        {
            return "(none)";
        }

        if (!type.IsGenericType)
        {
            return type.Name;
        }

        var builder = new StringBuilder();
        var name = type.Name;
        var tick = name.IndexOf('`');
        builder.Append(tick < 0 ? name : name[..tick]).Append('<');
        var arguments = type.GetGenericArguments();
        for (var i = 0; i < arguments.Length; i++)
        {
            if (i > 0)
            {
                builder.Append(", ");
            }

            builder.Append(Of(arguments[i]));
        }

        return builder.Append('>').ToString();
    }
}
