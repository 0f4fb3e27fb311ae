/*
 * Checks the bundles that the content builder plans and produces, without writing any to disk. The
 * first test looks only at the planned jobs, while the next two read the finished bundles of
 * SmallBuild.Build, parse their bytes and compare them with the bundle list or follow the asset
 * references inside them. The last test needs no build, since it derives output paths from
 * hand-made configs.
 */
using Selk.Content.Building;
using Selk.Platform.Bundles;
using ServerData.Bundles;
using ServerData.Items;

namespace Selk.Content.Tests.Building;

public sealed class ContentBuildTests
{
    [Fact]
    public void The_full_plan_has_one_bundle_per_standard_item_with_the_ids_of_the_bundle_enumeration()
    {
        var plan = ContentBuilder.Plan(new ContentBuildOptions()).Select(job => job.Id).ToList();

        // A repeated id would make the distinct count smaller than the plan.
        Assert.Equal(plan.Count, plan.Distinct().Count());
        // A bundle id is 100000 plus the item's number, so an item numbered 1 maps to 100001, the
        // value pinned below for TM_Item_DiceWhite.
        Assert.All(TripleMatchItemBundles.Standard, item => Assert.Contains((EBundleId)(100000 + (int)item), plan));
        Assert.Equal(100001, (int)EBundleId.TM_Item_DiceWhite);
        Assert.Equal(102008, (int)EBundleId.TM_Item_WaterGunRed);
        Assert.Equal(6, TripleMatchItemBundles.Specials.Count);
    }

    [Fact]
    public void Every_bundle_verifies_against_the_list_and_parses()
    {
        var build = SmallBuild.Build;

        // The loop walks the list only, so equal counts are what reveal a built bundle that the
        // list lacks.
        Assert.Equal(build.Bundles.Count, build.List.Bundles.Count);
        foreach (var config in build.List.Bundles)
        {
            var bytes = build.Find(config.BundleName)!.Bytes;
            BundleFileInfo.Verify(bytes, config.BundleName, config.Crc, config.Sha256);
            Assert.Equal(BundleFileInfo.Of(bytes).Hash128, config.CurrentHash128);
            // Adding 1023 before the integer division rounds up to whole kilobytes: 1024 bytes
            // give 1 and 1025 give 2.
            Assert.Equal((bytes.Length + 1023) / 1024, config.SizeInKb);
            var manifest = BundleFile.Parse(bytes).Manifest;
            Assert.Equal((config.BundleName, config.BundleId), (manifest.Name, manifest.Id));
            Assert.Equal(config.AndroidDeliveryType, config.IosDeliveryType);
        }
    }

    [Theory]
    [InlineData(EBundleId.TM_Item_DiceWhite, "DiceWhite")]
    [InlineData(EBundleId.TM_Item_DartBoardAll, "DartBoardAll")]
    [InlineData(EBundleId.TripleMatchCore, nameof(ETripleMatchItem.PreBoosterClockClock))]
    [InlineData(EBundleId.TripleMatchCore, nameof(ETripleMatchItem.InfinityEventItalianCoffee))]
    public void An_item_bundle_holds_the_template_model_hull_material_and_icon(EBundleId bundle, string item)
    {
        var manifest = BundleFile.Parse(SmallBuild.Build.Find(bundle)!.Bytes).Manifest;
        // ToDictionary throws on a repeated key, so this also proves that asset paths are unique
        // within the bundle.
        var byPath = manifest.Assets.ToDictionary(a => a.Path);

        var template = byPath[$"Items/{item}"].Template!;
        Assert.Equal(BuilderIds.TripleMatchItem, template.Builder);
        // Numbers holds doubles, so the enum value goes through int before the comparison.
        Assert.Equal((double)(int)Enum.Parse<ETripleMatchItem>(item), template.Numbers["Id"]);
        // References store asset paths, and the lookup throws when a path is absent from this same
        // bundle.
        Assert.Equal(BundleAssetKind.Mesh, byPath[template.References["Mesh"]].Kind);
        Assert.Equal(BundleAssetKind.Mesh, byPath[template.References["Hull"]].Kind);
        Assert.Equal(BundleAssetKind.Material, byPath[template.References["Material"]].Kind);
        var icon = byPath[template.References["Icon"]];
        Assert.Equal(BundleAssetKind.Texture, icon.Kind);
        Assert.Equal(item, Assert.Single(icon.Sprites).Name);
    }

    [Fact]
    public void Local_and_remote_bundles_go_to_their_folders()
    {
        var local = new CAssetBundleConfig { BundleName = "Core", AndroidDeliveryType = EBundleType.Local };
        var remote = new CAssetBundleConfig { BundleName = "TM_Item_DiceWhite", AndroidDeliveryType = EBundleType.Remote };

        Assert.Equal("AssetBundles/Standalone/Core", ContentBuild.RelativePath(local));
        Assert.Equal($"remote/{ContentVersion.ApplicationVersion}/Android/TM_Item_DiceWhite", ContentBuild.RelativePath(remote));
    }
}
