/*
 * Checks CMapper, which finds maps by a pair of source and destination types and tries them in the
 * order added until one returns a result. The later tests cover CMapperContext, a store of objects
 * by type that a map can read while it works. Each test builds its own mapper or context, so
 * nothing registered in one is visible in another.
 */
namespace ZelkorEngine.Tests.Mapper;

public class MapperTests
{
    private class Dto
    {
        public int Value { get; init; }
    }

    private sealed class DerivedDto : Dto;

    /// <summary>
    /// As a record it compares by value, which lets the tests check results against newly made
    /// models.
    /// </summary>
    private sealed record Model(int Value);

    /// <summary>
    /// Compared by reference, so a test can tell one container from another.
    /// </summary>
    private sealed class Container;

    [Fact]
    public void Null_sources_and_empty_collections_need_no_map()
    {
        var mapper = new CMapper();
        // The cast picks the overload for a single source; the next line picks the one for
        // collections. With no map registered, both must return null before any lookup.
        Assert.Null(mapper.Map<Dto, Model>((Dto)null!));
        Assert.Null(mapper.Map<Dto, Model>((IReadOnlyCollection<Dto>?)null));
        Assert.Empty(mapper.Map<Dto, Model>(Array.Empty<Dto>())!);
    }

    [Fact]
    public void A_pair_without_a_map_fails_naming_both_types()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => new CMapper().Map<Dto, Model>(new Dto()));
        Assert.Equal($"Mapper for {typeof(Dto).FullName} to {typeof(Model).FullName} not found", error.Message);
    }

    [Fact]
    public void Maps_are_tried_in_order_until_one_gives_a_destination()
    {
        var mapper = new CMapper();
        var secondCalls = 0;
        // A map returns null to say that it does not handle this source, which passes the source
        // on to the next map.
        mapper.AddMap<Dto, Model>(dto => dto.Value > 0 ? new Model(dto.Value) : null);
        mapper.AddMap<Dto, Model>(dto =>
        {
            secondCalls++;
            return new Model(-1);
        });

        // 5 is answered by the first map, so the second is not called. 0 makes the first return
        // null and falls through to the second.
        Assert.Equal(new Model(5), mapper.Map<Dto, Model>(new Dto { Value = 5 }));
        Assert.Equal(0, secondCalls);
        Assert.Equal(new Model(-1), mapper.Map<Dto, Model>(new Dto { Value = 0 }));
        Assert.Equal(1, secondCalls);
    }

    [Fact]
    public void Collections_keep_their_length_with_nulls_where_no_map_answers()
    {
        var mapper = new CMapper();
        mapper.AddMap<Dto, Model>(dto => dto.Value % 2 == 0 ? new Model(dto.Value) : null);
        var result = mapper.Map<Dto, Model>(new[] { new Dto { Value = 1 }, new Dto { Value = 2 }, new Dto { Value = 3 } });
        // Results stay at the index of their source: of 1, 2 and 3 only the even 2 is mapped,
        // between two nulls.
        Assert.Equal(new[] { null, new Model(2), null }, result);
    }

    [Fact]
    public void The_key_uses_the_declared_source_type()
    {
        var mapper = new CMapper();
        mapper.AddMap<Dto, Model>(dto => new Model(dto.Value));
        // The type arguments form the key, not the object's run-time type. A DerivedDto passed as
        // Dto uses the Dto map, but asking for DerivedDto finds nothing, as base types are not
        // searched.
        Dto declaredAsBase = new DerivedDto { Value = 3 };
        Assert.Equal(new Model(3), mapper.Map<Dto, Model>(declaredAsBase));
        Assert.Throws<KeyNotFoundException>(() => mapper.Map<DerivedDto, Model>(new DerivedDto()));
    }

    [Fact]
    public void Context_maps_receive_the_context_and_a_failing_map_stops_the_search()
    {
        var mapper = new CMapper();
        var container = new Container();
        mapper.AddMap<Dto, Model>((context, dto) => context!.GetData<Container>() == container ? new Model(dto.Value) : null);
        Assert.Equal(new Model(4), mapper.Map<Dto, Model>(new Dto { Value = 4 }, new CMapperContext(container)));

        var failing = new CMapper();
        // Only null moves the search on. An exception leaves Map unchanged, and the second map is
        // not tried.
        failing.AddMap<Dto, Model>(_ => throw new InvalidOperationException("broken map"));
        failing.AddMap<Dto, Model>(_ => new Model(1));
        Assert.Equal("broken map", Assert.Throws<InvalidOperationException>(() => failing.Map<Dto, Model>(new Dto())).Message);
    }

    [Fact]
    public void Context_entries_are_found_only_under_the_type_they_were_stored_under()
    {
        var named = new CMapperContext();
        Dto dto = new DerivedDto();
        // The explicit type argument stores the object under Dto although it is a DerivedDto.
        named.AddContext<Dto>(dto);
        Assert.Same(dto, named.GetData<Dto>());

        var byRunTimeType = new CMapperContext();
        // The cast to object selects storing by run-time type, so the entry is found under
        // DerivedDto and not under its base.
        byRunTimeType.AddContext((object)new DerivedDto());
        var error = Assert.Throws<KeyNotFoundException>(() => byRunTimeType.GetData<Dto>());
        Assert.Equal($"No context of type {typeof(Dto).FullName} found", error.Message);
        Assert.NotNull(byRunTimeType.GetData<DerivedDto>());
    }

    [Fact]
    public void A_second_object_of_a_type_fails_and_keeps_the_first()
    {
        var first = new Container();
        var context = new CMapperContext();
        // Entries are added one by one, without rollback: the first container stays, the second
        // throws, and the Dto behind it is not stored.
        Assert.Throws<ArgumentException>(() => context.InitContext([first, new Container(), new Dto()]));
        Assert.Same(first, context.GetData<Container>());
        Assert.Throws<KeyNotFoundException>(() => context.GetData<Dto>());
        Assert.Throws<ArgumentNullException>(() => context.AddContext((object)null!));
    }
}
