/*
 * Checks how the tables find rows: by key, mode, group, position, date or a name built from
 * several parts. Each test writes small tables with Give and then asks the static Table, whose
 * tables read those files when they are looked up. Some lookups keep what they found, such as a
 * reused list, a map or a clip, and those tests depend on the order of their calls. Where several
 * rows could match, the expected key shows which one wins.
 */
namespace Sugarloft.Game.Tests;

public sealed class TableLookupTests : SmallTables
{
    /// <summary>
    /// Modes are bit masks: -2 has all bits but the lowest, so it shares one with 2 and none with
    /// 1, while -1 shares one with both.
    /// </summary>
    private const string EachMode = "s: {_modeType: 1}, park: {_modeType: 2}, event: {_modeType: -2}, all: {_modeType: -1}";

    [Fact]
    public void A_missing_table_has_no_rows_and_is_looked_for_again()
    {
        // Without a table file a lookup gives null, an empty list or 0 instead of throwing.
        Assert.Null(Table.Area.GetDictionary());
        Assert.Null(Table.Area.GetData("m", 1));
        Assert.Empty(Table.Area.GetList(ModeType.Scenario));
        Assert.Equal(0, Table.Area.GetCountFromModeKey("m"));

        // Writing the file after those failed lookups is enough for the next ones to find it, so
        // the absence is not remembered.
        Give("Area", "a: {_modeGroupKey: 'm', _areaIndex: 1}, a2: {_modeGroupKey: 'm', _areaIndex: 1}, b: {_modeGroupKey: 'M'}");
        Give("Mode", "m: {_modeType: 1, _index: 1}, n: {_modeType: 2, _index: 1}");

        // Group keys are compared with case: 'm' counts a and a2 but not b, whose group is 'M'.
        Assert.Equal(2, Table.Mode.GetData(ModeType.Scenario, 1)!.areaCount);
        Assert.Equal(0, Table.Mode.GetData(ModeType.EventThemePark, 1)!.areaCount);
        // Two rows share group and index, and the first one wins.
        Assert.Equal("a", Table.Area.GetData("m", 1)!.Key);
        Assert.Null(Table.Area.GetData("A"));
        Assert.Equal("Area", Table.Area.GetTable()!.sheetName);
    }

    [Theory]
    [InlineData(ModeType.Scenario, "s", "s all")]
    [InlineData(ModeType.EventThemePark, "park", "park event all")]
    [InlineData(ModeType.Event, "event", "park event all")]
    public void Some_tables_compare_modes_exactly_and_others_by_mask(ModeType mode, string exact, string masked)
    {
        foreach (var table in "Area BusinessRankup Card Lab ShopDailyCard LockContents Shop AdReward".Split())
        {
            Give(table, EachMode);
        }

        // The replacement marks all four rows as special. The row plain would match every mode
        // here by its mask, so its absence shows that _isSpecial filters too.
        Give("Property", EachMode.Replace("{", "{_isSpecial: true, ") + ", plain: {_modeType: -1}");
        Enter(mode);

        Assert.Equal(exact, Keys(Table.Area.GetList(mode)));
        Assert.Equal(exact, Keys(Table.BusinessRankup.GetList(mode)));
        // The rows name no unit type and are found under Slave, while the Employee list at the end
        // stays empty.
        Assert.Equal(exact, Keys(Table.Card.GetList(mode, UnitType.Slave)));
        Assert.Equal(exact, Keys(Table.Lab.GetList(mode)));
        Assert.Equal(exact, Keys(Table.ShopDailyCard.GetList(mode)));
        Assert.Equal(masked, Keys(Table.LockContents.GetList(mode)));
        Assert.Equal(masked, Keys(Table.Shop.GetList(mode)));
        Assert.Equal(masked, Keys(Table.Property.GetSpecialList(mode)));
        // This lookup is given no mode; it follows the current one, which is why the test calls
        // Enter.
        Assert.Equal(masked, Keys(Table.AdReward.GetList(AdRewardType.Random)));
        Assert.Empty(Table.AdReward.GetList(AdRewardType.Fixed));
        Assert.Empty(Table.Card.GetList(mode, UnitType.Employee));
    }

    [Fact]
    public void The_shops_lists_are_one_list_and_its_products_are_found_by_exact_mode()
    {
        Give("Shop", """
            mask: {_modeType: -2, _globalType: 1, _productType: 6, _tab: 1, _section: 10, _inappKey: 'iap'},
            park: {_modeType: 2, _globalType: 1, _productType: 6, _tab: 1, _section: 9, _controllerKey: 'shared'},
            shared: {_modeType: 1, _globalType: 0, _productType: 2}
            """);

        var first = Table.Shop.GetList(ModeType.EventThemePark, ShopTab.Package, ShopSection.PeriodPackage);
        Assert.Equal("mask", Keys(first));
        // The second call clears and refills the list that the first one returned, so first now
        // holds park. A caller has to finish with a list, or copy it, before asking for the next.
        Assert.Same(first, Table.Shop.GetAgentList("shared"));
        Assert.Equal("park", Keys(first));
        Assert.Equal("shared", Keys(Table.Shop.GetList(ShopGlobalType.Global)));
        // Here the mode is matched by mask, so the row with -2 comes along with the one with 2.
        Assert.Equal("mask park", Keys(Table.Shop.GetList(ShopGlobalType.Mode, ModeType.EventThemePark)));

        // The row mask has the same product type and stands earlier, but its -2 is not exactly 2
        // and it is passed over.
        Assert.Equal("park", Table.Shop.GetData(ModeType.EventThemePark, ShopProductType.Starter)!.Key);
        // The row shared has mode 1 and _globalType 0, and still answers for the theme park.
        Assert.Equal("shared", Table.Shop.GetData(ModeType.EventThemePark, ShopProductType.NoAdsController)!.Key);
        Assert.Null(Table.Shop.GetData(ModeType.Scenario, ShopProductType.Starter));
        Assert.Equal("mask", Table.Shop.GetDataFromInAppKey("iap")!.Key);
    }

    [Fact]
    public void The_calendar_gives_the_first_window_that_has_not_ended_in_universal_time()
    {
        // The row broken ends last but its start cannot be read, so it is never given. The second
        // window starts at 09:00 at +09:00, which is midnight of 6 December in universal time.
        Give("EventDate", """
            broken: {_startTime: 'soon', _endTime: '2030-01-01'},
            first: {_startTime: '2026-12-01 00:00:00', _endTime: '2026-12-05 00:00:00'},
            second: {_startTime: '2026-12-06T09:00:00+09:00', _endTime: '2026-12-10T00:00:00Z'}
            """);
        static DateTime December(int day) => new(2026, 12, day, 0, 0, 0, DateTimeKind.Utc);

        // A window that has not begun counts as well, even a year ahead.
        Assert.Equal("first", Table.EventDate.GetData(December(1).AddYears(-1))!.Key);
        // The end belongs to the window: at exactly 5 December the first still answers, and one
        // tick later the second does.
        Assert.Equal("first", Table.EventDate.GetData(December(5))!.Key);
        var next = Table.EventDate.GetData(December(5).AddTicks(1))!;
        Assert.Equal((December(6), DateTimeKind.Utc), (next.startTime, next.startTime.Kind));
        Assert.Null(Table.EventDate.GetData(December(11)));
    }

    [Fact]
    public void A_common_face_wins_over_a_units_own()
    {
        // Smile has an own face before the common ones, yet the first common row wins, and
        // laterSmile does not replace it. A face type other than Common and Unit is left out.
        Give("UnitFace", """
            ownSmile: {_faceType: 'Unit', _unitKey: 'Cat', _actionEventName: 'Smile'},
            smile: {_faceType: 'Common', _actionEventName: 'Smile'},
            laterSmile: {_faceType: 'Common', _actionEventName: 'Smile'},
            wink: {_faceType: 'Unit', _unitKey: 'Cat', _actionEventName: 'Wink'},
            odd: {_faceType: 'Other', _actionEventName: 'Yawn'},
            nameless: {_faceType: 'Unit', _unitKey: 'Cat', _actionEventName: ''}
            """);

        Assert.Equal("smile", Table.UnitFace.GetDataFromSubKey("Smile", "Cat")!.Key);
        Assert.Equal("wink", Table.UnitFace.GetDataFromSubKey("Wink", "Cat")!.Key);
        Assert.Null(Table.UnitFace.GetDataFromSubKey("Wink", "Dog"));
        Assert.Null(Table.UnitFace.GetDataFromSubKey("Yawn", "Cat"));
        // An empty name finds nothing, although the row nameless has one and belongs to the cat.
        Assert.Null(Table.UnitFace.GetDataFromSubKey("", "Cat"));
    }

    [Fact]
    public void The_reward_and_tutorial_maps_keep_the_first_row_and_ignore_later_patches()
    {
        Give("Reward", "gold: {_targetKey: 'Gold'}, hour: {_targetKey: 'Gold'}, box: {_rewardType: 2, _targetKey: 'Box'}");
        Give("Currency", "Gold: {_nameKey: 'goldName', _iconName: 'coin'}");
        Give("Gacha", "Box: {_nameKey: 'boxName', _iconName: 'crate'}");
        Give("Tutorial", "a1: {_tutorialType: 1}, b1: {_tutorialType: 4}, a2: {_tutorialType: 1}");

        // Two rows aim at Gold and the first is kept. This call must come before the patch below,
        // because it is what builds the map.
        Assert.Equal("gold", Table.Reward.GetKeyFromTargetKey("Gold"));
        // Name and icon come from the target's own row in Currency or Gacha; for the box only the
        // name does, and its icon stays empty although the Gacha row has 'crate'.
        Assert.Equal(
            [("goldName", "coin"), ("goldName", "coin"), ("boxName", "")],
            Table.Reward.Dictionary!.Values.Select(row => (row.GetNameKey(), row.GetIconName())));
        Assert.Equal(["a1", "b1"], Table.Tutorial.GetTutorialStartDictionary().Keys);

        Table.Reward.FromJson("{gem: {_key: 'gem', _targetKey: 'Gem'}}");
        Table.Tutorial.FromJson("{c1: {_key: 'c1', _tutorialType: 5}}");

        // The patched rows are in the table, but the maps were built earlier and are not built
        // again.
        Assert.Null(Table.Reward.GetKeyFromTargetKey("Gem"));
        Assert.Equal(2, Table.Tutorial.GetTutorialStartDictionary().Count);
    }

    [Fact]
    public void Rows_are_found_by_grade_and_level_by_group_and_by_position()
    {
        Give("CardLevel", "CardLevel_Epic_3: {_incomeRate: 2}");
        Give("EventRank", "a: {_group: '1'}, b: {_group: '2'}, c: {_group: '1'}");
        Give("QuestLevel", "a: {_areaGroupKey: 'x', _targetValue: '12.7'}, b: {_areaGroupKey: 'X'}");
        Give("ExampleBattlePass", "one: {}, two: {}");

        // Grade and level make up the row's key, CardLevel_Epic_3, so another grade at the same
        // level finds nothing.
        Assert.Equal(2, Table.CardLevel.GetData(3, CardGradeType.Epic)!.incomeRate);
        Assert.Null(Table.CardLevel.GetData(3, CardGradeType.Rare));
        Assert.Equal("a c", Keys(Table.EventRank.GetList("1")));
        // A target value loses its fraction, 12.7 becoming 12, and the group 'X' is not 'x'.
        Assert.Equal(BigNum.FromString("12"), Assert.Single(Table.QuestLevel.GetList("x")).targetValue);
        // Positions count from 1, so 2 is the second row and 0 is none.
        Assert.Equal("two", ExampleTableAccess.GetTableBattlePassDataWithNumber(2)!.Key);
        Assert.Null(ExampleTableAccess.GetTableBattlePassDataWithNumber(0));
        Assert.Null(ExampleTableAccess.GetTableExampleBattlePassData(0));
    }

    [Fact]
    public void A_theme_row_answers_for_the_scenario_first()
    {
        Give("UITheme", """
            t: {_image_scenario: 'Day', _color_scenario: '#FF0000',
                _color_eventThemePark: '#0000FF00', _fontStyle_eventThemePark: 11}
            """);
        var row = Table.UITheme.GetData("t")!;

        // A mode that covers both columns is answered by the scenario's alone.
        Assert.Equal((true, new Color(1, 0, 0)), (row.IsImage(ModeType.All), row.GetColor(ModeType.All)));
        // The theme park's font style is not used to fill the scenario's empty one.
        Assert.False(row.IsFontStyle(ModeType.All));
        // Event reads the theme park's columns; the last two digits of #0000FF00 are the alpha,
        // here 0.
        Assert.Equal((false, new Color(0, 0, 1, 0)), (row.IsImage(ModeType.Event), row.GetColor(ModeType.Event)));
        Assert.Equal(UIFontStyleType.OutlineMint, row.GetFontStyle(ModeType.EventThemePark));
        // Mode 0 matches no column, and a colour that is not set comes back as white.
        Assert.Equal((false, Color.White), (row.IsColor(0), row.GetColor(0)));
    }

    [Fact]
    public void A_sounds_clip_is_looked_for_until_it_is_found_and_then_kept()
    {
        Give("Sound", "meow: {_clipName: 'Sound/Meow'}");
        var row = Table.Sound.GetData("meow")!;
        // Nothing can supply the clip yet, and this null must not be kept, or the source set next
        // would go unasked.
        Assert.Null(row.clip);

        Services.Set<IResourceSource<AudioClip>>(new FreshClips());

        Assert.Equal("Sound/Meow", row.clip!.Name);
        // FreshClips makes a new clip at each call, so getting the same one twice proves that the
        // row kept it.
        Assert.Same(row.clip, row.clip);
    }

    [Fact]
    public void Lookups_allocate_nothing()
    {
        Give("Shop", EachMode);
        Give("CardLevel", "CardLevel_Epic_3: {}");
        Give("DefineNameList", "pair: {_list: ['a', 'b']}");
        Give("DefineValue", "a: {_value: 1}");
        static long Allocated()
        {
            // The counter belongs to this thread, so work on other threads does not disturb the
            // result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Table.Shop.GetList(ShopGlobalType.Global, ModeType.Scenario);
            Table.CardLevel.GetData(3, CardGradeType.Epic);
            Define.ModeValue("pair");
            Define.Business.GetIndexFromBonusLevel(20);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first pass loads the tables; the second is the first to hit their caches.
        Allocated();
        Allocated();
        Assert.Equal(0, Allocated());
    }

    private sealed class FreshClips : IResourceSource<AudioClip>
    {
        public AudioClip Find(string path) => new(path, 1, () => []);
    }
}
