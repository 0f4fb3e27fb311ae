/*
 * Walks an object graph by reflection, starting at ValidateObject, and logs value pairs (members
 * holding an IIsConsistent) that are badly placed. Crawl reads the members GetMembersToCrawl
 * selects for the runtime type and passes nested objects and collection items to CrawlChild, which
 * crawls them in turn and checks their holder. The member cache lasts as long as the validator,
 * while the set of visited objects belongs to a single walk, so walks on one instance must not
 * overlap.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.User;

/// <summary>
/// The structural check of debug builds: it crawls an object's members and reports value pairs the consistency
/// walk cannot reach, because they sit in fields or under a holder that lacks <see cref="IIHaveUserDataToValidate"/>.
/// </summary>
public sealed class CDebugUserValidator
{
    /// <summary>
    /// DeclaredOnly because GetMembersToCrawl climbs the base types itself; without it inherited
    /// members would be listed again at each level.
    /// </summary>
    private const BindingFlags DeclaredInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly GameAssembly = typeof(CDebugUserValidator).Assembly;

    private readonly Dictionary<Type, MemberInfo[]> _cachedMembers = [];
    /// <summary>
    /// Compared by reference, so that cycles end while two distinct but equal objects are both
    /// visited.
    /// </summary>
    private readonly HashSet<object> _processedObjects = new(ReferenceEqualityComparer.Instance);
    private readonly ILogger _logger;

    public CDebugUserValidator(ILogger logger)
    {
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    /// <summary>True for a declared type that is a collection: an array or anything implementing a collection interface.</summary>
    public static bool IsCollection(Type type)
    {
        if (type.IsArray || typeof(ICollection).IsAssignableFrom(type))
        {
            return true;
        }

        // The type itself is tested first because GetInterfaces does not list an interface among
        // its own interfaces, so a member declared as ICollection of T would be missed by the loop
        // below.
        if (IsGenericCollection(type))
        {
            return true;
        }

        foreach (var implemented in type.GetInterfaces())
        {
            if (IsGenericCollection(implemented))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Crawls from <paramref name="obj"/>; false when a member's getter threw (logged), which ends the walk.</summary>
    public bool ValidateObject(object obj)
    {
        _processedObjects.Clear();
        try
        {
            Crawl(obj);
            // Findings are only logged: true means the walk reached its end, not that nothing was
            // reported.
            return true;
        }
        catch (TargetInvocationException e)
        {
            // Reflection wraps what a getter throws, so the inner exception is the one worth
            // logging. An exception raised while a collection is being enumerated is not wrapped
            // and goes on to the caller.
            var error = e.InnerException ?? e;
            _logger.LogError(string.Format(
                CultureInfo.InvariantCulture, "User validation stopped: a member of {0} threw {1}: {2}",
                obj.GetType().Name, error.GetType().Name, error.Message));
            return false;
        }
        finally
        {
            // Emptied again so that the validator does not keep the walked objects alive between
            // calls.
            _processedObjects.Clear();
        }
    }

    /// <summary>The members the crawl reads on <paramref name="type"/>, computed once.</summary>
    internal MemberInfo[] GetMembersToCrawl(Type type)
    {
        if (_cachedMembers.TryGetValue(type, out var cached))
        {
            return cached;
        }

        var result = new List<MemberInfo>();
        // Base types are climbed one by one because reflection on a derived type does not return
        // the private members of its bases.
        for (var current = type; current is not null; current = current.BaseType)
        {
            foreach (var member in current.GetMembers(DeclaredInstance))
            {
                if (IsCrawled(member))
                {
                    result.Add(member);
                }
            }
        }

        var members = result.ToArray();
        _cachedMembers[type] = members;
        return members;
    }

    private static bool IsGenericCollection(Type type)
    {
        if (!type.IsGenericType)
        {
            return false;
        }

        // Only the two open interfaces match here: a List of int has the definition List, so it is
        // recognised through its interfaces instead.
        var definition = type.GetGenericTypeDefinition();
        return definition == typeof(ICollection<>) || definition == typeof(IReadOnlyCollection<>);
    }

    private static bool IsCrawled(MemberInfo member)
    {
        Type memberType;
        switch (member)
        {
            case FieldInfo field:
                // The backing field of an auto-property is compiler-generated; reading it would
                // report a proper property as a field. Readonly fields are left out as well.
                if (field.IsInitOnly || field.IsDefined(typeof(CompilerGeneratedAttribute), false))
                {
                    return false;
                }

                memberType = field.FieldType;
                break;
            case PropertyInfo property:
                // A property with no getter cannot be read, and an indexer would need arguments.
                if (property.GetMethod is null || property.GetIndexParameters().Length > 0)
                {
                    return false;
                }

                memberType = property.PropertyType;
                break;
            default:
                return false;
        }

        if (member.IsDefined(typeof(SkipUserValidationAttribute), false))
        {
            return false;
        }

        // Structs are not entered, nor are strings, which would otherwise pass the test below as
        // sequences of characters.
        if (memberType.IsValueType || memberType == typeof(string) || memberType.IsPointer || memberType.IsByRef)
        {
            return false;
        }

        // The declared type decides, not the value: a member declared as object is skipped even
        // when it holds a game object, while a sequence is kept whatever its elements are.
        return typeof(IEnumerable).IsAssignableFrom(memberType) || memberType.Assembly == GameAssembly;
    }

    private static object? ReadMember(MemberInfo member, object holder) => member switch
    {
        FieldInfo field => field.GetValue(holder),
        PropertyInfo property => property.GetValue(holder),
        _ => throw new CZelkorException(string.Format(CultureInfo.InvariantCulture, "Unknown member type {0}", member.MemberType)),
    };

    /// <summary>Crawls one object; true when the object itself holds a value pair.</summary>
    private bool Crawl(object? obj)
    {
        // An object already visited also answers false, so one shared by two holders is reported
        // only under the first that reaches it.
        if (obj is null || !_processedObjects.Add(obj))
        {
            return false;
        }

        var holdsPair = false;
        var members = GetMembersToCrawl(obj.GetType());
        for (var i = 0; i < members.Length; i++)
        {
            var member = members[i];
            var value = ReadMember(member, obj);
            switch (value)
            {
                case null:
                    continue;
                // Tested before the collection cases, so a pair is a leaf: it marks this object as
                // a holder and is not crawled itself.
                case IIsConsistent:
                    holdsPair = true;
                    if (member is FieldInfo)
                    {
                        LogField(member, obj);
                    }

                    continue;
                // Must come before the sequence case, which would yield key and value entries;
                // here only the values are crawled.
                case IDictionary dictionary:
                    foreach (var item in dictionary.Values)
                    {
                        CrawlChild(item, member, obj);
                    }

                    continue;
                case IEnumerable sequence and not string:
                    foreach (var item in sequence)
                    {
                        CrawlChild(item, member, obj);
                    }

                    continue;
                default:
                    if (!ReferenceEquals(value, obj))
                    {
                        CrawlChild(value, member, obj);
                    }

                    continue;
            }
        }

        // Covers this object's own members only. If A holds B, B holds C and C has the pair, then
        // C answers true and B is checked as its holder, but B answers false and A is not checked.
        return holdsPair;
    }

    private void CrawlChild(object? child, MemberInfo member, object holder)
    {
        if (!Crawl(child))
        {
            return;
        }

        // The holder has to take part in the consistency walk for that walk to reach the child.
        // This check and the field check below are independent, so one child can log two errors.
        if (holder is not IIHaveUserDataToValidate)
        {
            _logger.LogError(string.Format(
                CultureInfo.InvariantCulture, "Type {0} on {1} is not {2}",
                holder.GetType().Name, holder, nameof(IIHaveUserDataToValidate)));
        }

        if (member is FieldInfo)
        {
            LogField(member, holder);
        }
    }

    private void LogField(MemberInfo member, object holder) =>
        _logger.LogError(string.Format(
            CultureInfo.InvariantCulture, "Found field {0} in {1} that is not property and is not skipped for validation.",
            member.Name, holder));
}
