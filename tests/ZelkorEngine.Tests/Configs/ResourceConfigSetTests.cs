/*
 * Exercises the path from stored configs to a typed, queryable set. CSerializedConfigsWrapper
 * keeps one group of configs per type, CResourceConfigsDb builds a CResourceConfigsSet from the
 * group of the type asked for, and InitDb fills a set directly when no database is wanted. The
 * tests reach into _configs and _objects to check what is stored, not just what the queries
 * return. A set has to be filled before it is queried.
 */
using Selk.Platform.Assets;

namespace ZelkorEngine.Tests.Configs;

public sealed class ResourceConfigSetTests
{
    /// <summary>
    /// These three instances are shared by the tests, so a test that renames or destroys a config
    /// makes its own, as twin and doomed do.
    /// </summary>
    private static readonly ShadeConfig Red = ShadeConfig.Of(EShade.Red);
    private static readonly ShadeConfig Green = ShadeConfig.Of(EShade.Green);
    private static readonly ShadeConfig Blue = ShadeConfig.Of(EShade.Blue);

    [Fact]
    public void A_set_lists_its_group_in_reverse_stored_order_and_looks_configs_up_by_id()
    {
        var set = new CResourceConfigsSet<ShadeConfig, EShade>();
        // The BadgeConfig and the null are skipped, which leaves Red, Green, Blue; walked
        // backwards that is Blue, Green, Red, so First with an always-true filter gives Blue.
        set.InitDb([Red, new BadgeConfig(), Green, null, Blue]);

        Assert.Equal([Blue, Green, Red], set.GetConfigs());
        Assert.Equal([Blue, Red], set.GetConfigs(c => c != Green));
        Assert.Same(Blue, set.First(_ => true));
        Assert.Same(Green, set.GetConfig(EShade.Green));
        Assert.Equal("No valid config found!", Assert.Throws<InvalidOperationException>(() => set.First(_ => false)).Message);

        var partial = new CResourceConfigsSet<ShadeConfig, EShade>();
        partial.InitDb([Red]);
        // An id without a config gives null, while First throws when nothing matches.
        Assert.Null(partial.GetConfig(EShade.Blue));
    }

    [Fact]
    public void Two_configs_with_one_id_fail_the_build_naming_both()
    {
        var set = new CResourceConfigsSet<ShadeConfig, EShade>();
        var twin = ShadeConfig.Of(EShade.Green);
        twin.Name = "Green twin";

        // The later entry is named first in the message, in line with the reversed order: twin
        // before Green.
        var error = Assert.Throws<ArgumentException>(() => set.InitDb([Green, Red, twin]));

        Assert.Contains("share the id Green", error.Message);
        Assert.Contains("'Green twin' and 'Green'", error.Message);
    }

    [Fact]
    public void The_database_builds_a_new_set_per_call_and_an_empty_one_for_a_type_it_lacks()
    {
        var db = new CResourceConfigsDb();
        db._configs.Add(Red);
        db._configs.Add(Green);
        // Adding Red again neither adds an entry nor moves it, so the group stays Red, Green and
        // lists as Green, Red.
        db._configs.Add(Red);
        db._configs.Add(new BadgeConfig());

        var first = db.GetConfigs<CResourceConfigsSet<ShadeConfig, EShade>, ShadeConfig>();
        var second = db.GetConfigs<CResourceConfigsSet<ShadeConfig, EShade>, ShadeConfig>();

        Assert.NotSame(first, second);
        Assert.Equal([Green, Red], first.GetConfigs());
        Assert.Equal(first.GetConfigs(), second.GetConfigs());
        Assert.Equal(2, db._configs._configs.Count);

        var none = db.GetConfigs<CResourceConfigsSet<EmptyConfig, EShade>, EmptyConfig>();
        Assert.Empty(none.GetConfigs());
        // Asking for a type without a group creates an empty one, so the count goes from two
        // (shades and badges) to three.
        Assert.Equal(3, db._configs._configs.Count);
    }

    [Fact]
    public void Clear_old_drops_destroyed_entries_and_groups_of_types_no_longer_valid()
    {
        var wrapper = new CSerializedConfigsWrapper();
        var doomed = ShadeConfig.Of(EShade.Blue);
        wrapper.Add(Red);
        wrapper.Add(doomed);
        wrapper.Add(new BadgeConfig());
        var emptied = new EmptyConfig();
        wrapper.Add(emptied);
        // Puts a null straight into the stored group, an entry that ClearOld has to drop along
        // with the destroyed one.
        wrapper.GetSerializedConfigs(typeof(ShadeConfig))._objects.Add(null);
        SettingsAsset.Destroy(doomed);
        SettingsAsset.Destroy(emptied);

        // BadgeConfig is missing from the valid types, so its group goes; the EmptyConfig type is
        // valid, but its only entry was destroyed, so that group goes too.
        wrapper.ClearOld(new HashSet<Type> { typeof(ShadeConfig), typeof(EmptyConfig) });

        var group = Assert.Single(wrapper._configs);
        Assert.Equal(typeof(ShadeConfig), group.Type);
        Assert.Equal([Red], group._objects);
    }
}
