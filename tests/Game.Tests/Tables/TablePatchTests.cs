/*
 * Checks how JSON patches change loaded tables, how tables are written back as JSON and how an
 * export can be applied again. A patch goes to one table through its FromJson or to several
 * through TableHelper. It lives in memory only: Run.Restart drops it and the rows come from the
 * files of Give again, which several tests use to tell patched values from stored ones. Patch rows
 * are not given a _key for free, as Give does, so they carry their own where it matters.
 */
using System.IO.Compression;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class TablePatchTests : SmallTables
{
    [Fact]
    public void A_patch_replaces_whole_rows_in_place_appends_new_ones_and_ends_with_the_run()
    {
        Give("BusinessLevel", "a: {_areaGroupKey: 'x', _lvCostDefault: '5', _cardKeyList: ['c']}, b: {_areaGroupKey: 'x'}");

        Table.BusinessLevel.FromJson("""
            {c: {_key: 'c', _areaGroupKey: 'x'}, b: null,
             a: {_key: 'a', _areaGroupKey: 'x', _lvCostDefault: '2a', extra: 1}, d: {}}
            """);

        // The row a keeps its place though the patch names it last, the null leaves b alone, and c
        // goes to the end. The row d has no group and so is not in this list.
        Assert.Equal("a b c", Keys(Table.BusinessLevel.GetList("x")));
        // The letter a stands for thousands, so '2a' is 2000.
        Assert.Equal(BigNum.FromString("2000"), Table.BusinessLevel.GetData("a")!.lvCostDefault);
        // The patch replaces the row instead of merging into it, so the list it does not mention
        // is empty.
        Assert.Empty(Table.BusinessLevel.GetData("a")!.cardKeyList);
        Assert.Equal("", Table.BusinessLevel.GetData("d")!.Key);

        Run.Restart();
        Assert.Equal("a b", Keys(Table.BusinessLevel.GetList("x")));
        Assert.Equal(BigNum.FromString("5"), Table.BusinessLevel.GetData("a")!.lvCostDefault);
    }

    // A floor keeps the rows it looked up; a patch, another level or a restart must each bring it the row of now.
    [Fact]
    public void A_floor_reads_its_rows_anew_after_a_patch_a_level_change_and_a_restart()
    {
        Give("Business", "f: {_businessType: 'Business'}");
        Give("BusinessLevel", "a: {_areaGroupKey: 'x', _coolTimeSecond: 3}, b: {_areaGroupKey: 'x', _coolTimeSecond: 5}");
        var floor = new BusinessData("f", "a");
        Assert.Equal(3, floor.CoolTime);

        Table.BusinessLevel.FromJson("{a: {_key: 'a', _areaGroupKey: 'x', _coolTimeSecond: 4}}");
        Assert.Equal(4, floor.CoolTime);

        floor.levelKey = "b";
        Assert.Equal(5, floor.CoolTime);

        Table.Business.FromJson("{f: {_key: 'f', _businessType: 'Transport'}}");
        Assert.Equal(BusinessType.Transport, floor.BusinessType);

        Run.Restart();
        // Back at level a the floor shows the file's 3, not the patched 4.
        floor.levelKey = "a";
        Assert.Equal((BusinessType.Business, 3f), (floor.BusinessType, floor.CoolTime));
    }

    [Fact]
    public void A_rows_json_holds_its_columns_and_what_finishing_added()
    {
        Give("EventDate", "e: {_index: 1, _startTime: '2026-12-01', _endTime: '2026-12-05'}");
        Give("Field", "f: {_particleDurationRange: [1, 2], _particleCoolRange: []}");

        var window = (JObject)TableJson.Parse(Table.EventDate.ToJson())["e"]!;

        // The columns as written stand beside startTime and endTime, which were worked out from
        // them. Ordinal order puts the underscore before small letters.
        Assert.Equal(
            ["_endTime", "_index", "_key", "_modeKey", "_passGroup", "_rankGroup", "_startTime", "endTime", "startTime"],
            window.Properties().Select(member => member.Name).Order(StringComparer.Ordinal));
        Assert.Equal("2026-12-05T00:00:00Z", (string?)window["endTime"]);
        // A filled duration range alone does not make a particle when the cool range is empty.
        Assert.False((bool)JObject.Parse(Table.Field.ToJson())["f"]!["IsParticle"]!);
    }

    [Fact]
    public void A_bundle_holds_tables_as_text_or_objects_and_only_the_patchable_ones_count()
    {
        // Empty rows still make a table file; Shop gets none, which gives the "null" at the end.
        Give("DefineValue", "");
        Give("Localize", "");
        Give("Card", "");

        TableHelper.FromJson("""
            {DefineValue: "{a: {_value: 4}}", Localize: {t: {_en: '2026-12-01T09:00:00+09:00'}}, Card: {c: {}}}
            """);

        Assert.Equal(4, Define.Value("a"));
        // The date-like text must come through letter for letter and not be turned into a date and
        // back.
        Assert.Equal("2026-12-01T09:00:00+09:00", Table.Localize.GetData("t")!.en);
        Assert.Null(Table.Card.GetData("c"));
        // Card has a table, but the bundle's row for it was not applied.
        Assert.Equal("{}", TableHelper.ToJson("Card"));
        Assert.Equal("""{"Shop":"null"}""", TableHelper.ToJson("Shop"));
    }

    [Fact]
    public void A_bad_patch_fails_and_what_came_before_it_stays()
    {
        Give("DefineValue", "");
        Give("Shop", "");

        Assert.ThrowsAny<JsonException>(() =>
            TableHelper.FromJson("{Shop: {good: {}, bad: {_order: 'x'}, late: {}}, DefineValue: {a: {_value: 4}}}"));

        // DefineValue stands after the failing Shop in the bundle and is applied all the same, so
        // it was taken before Shop.
        Assert.Equal(4, Define.Value("a"));
        // Rows go in one by one: good is kept, bad throws on its _order and late is not reached.
        Assert.Equal(["good"], Table.Shop.Dictionary!.Keys);
        Assert.ThrowsAny<JsonException>(() => Table.Shop.FromJson("[]"));
        Assert.ThrowsAny<JsonException>(() => Table.Shop.FromJson("{} and more"));
        // Gacha has no table here: an empty patch passes, and one with a row throws.
        Table.Gacha.FromJson("{}");
        Assert.Throws<InvalidOperationException>(() => Table.Gacha.FromJson("{a: {}}"));
    }

    [Fact]
    public void The_export_is_an_archive_of_bundles_that_can_be_applied()
    {
        Give("DefineValue", "a: {_value: 1}");
        TableHelper.ExportJsonServerFile();
        Table.DefineValue.FromJson("{a: {_key: 'a', _value: 2}}");
        // The second export takes the place of the first in the same file.
        TableHelper.ExportJsonServerFile();
        Run.Restart();

        var bytes = Convert.FromBase64String(File.ReadAllText(Path.Combine(Run.DataFolder, "table.zip.b64")));
        using var archive = new ZipArchive(new MemoryStream(bytes));
        using var bundle = new StreamReader(archive.GetEntry("DefineValue.json")!.Open());
        TableHelper.FromJson(bundle.ReadToEnd());

        Assert.Equal(12, archive.Entries.Count);
        // The restart dropped the patch, so a 2 can only have come out of the archive.
        Assert.Equal(2, Define.Value("a"));
    }
}
