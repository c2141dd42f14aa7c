/*
 * Checks small pieces of how the game looks and of the data behind it: atlas cells, panel layout,
 * themes, text styles, layer numbers, cached tables and keyed record lists. PresentationTests
 * builds its scene objects and gives its table rows inside the tests, while ResourceDataTests
 * works on plain lists without a started game. Two nested helpers keep the checks sharp:
 * NamedStyles makes a distinguishable style for each name, and Presets exposes its raw list so
 * that a test can go around Add.
 */
namespace Sugarloft.Game.Tests;

public sealed class PresentationTests : SmallTables
{
    /// <summary>
    /// Cells are a quarter of the texture wide and high. Rows count from the top but y grows
    /// upwards, so row 0 gives y = 1 - 0.25 = 0.75 and row 3 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.25f, 0.75f)]
    [InlineData(0, 3, 0f, 0f)]
    [InlineData(3, 1, 0.75f, 0.5f)]
    public void An_atlas_cell_counts_columns_from_the_left_and_rows_from_the_top(int column, int row, float x, float y)
    {
        var renderers = new[] { new SceneObject("Box").Add<MeshRenderer>(), new SceneObject("Icon").Add<MeshRenderer>() };
        var setter = new SceneObject("Storage").Add<RendererOffsetSetter>();
        setter.renderers = renderers;

        // The fractions must be dropped, not rounded: 1.9 still means column 1.
        setter.SetOffset(column + 0.9f, row + 0.4f);

        Assert.All(renderers, renderer => Assert.Equal(new Rect(x, y, 0.25f, 0.25f), renderer.Surface.TextureWindow));
    }

    /// <summary>
    /// A panel's left edge is its index minus half the count in whole numbers. Three panels start
    /// at -1, and four start at -2, so an even count has one more panel on the left.
    /// </summary>
    [Theory]
    [InlineData(3, new float[] { -1, 0, 1 })]
    [InlineData(4, new float[] { -2, -1, 0, 1 })]
    public void Full_screen_panels_stand_side_by_side_one_parent_wide(int count, float[] lefts)
    {
        var parent = CanvasRect.Create("Pages");
        var scaler = parent.SceneObject.Add<CanvasForceScaler>();
        scaler.Canvases = [.. Enumerable.Range(0, count).Select(i => CanvasRect.Create($"Page{i}", parent.SceneObject))];
        scaler.OnResolutionChanged();

        Assert.Equal(lefts, scaler.Canvases.Select(canvas => canvas.AnchorMin.X));
        Assert.All(scaler.Canvases, canvas => Assert.Equal((1f, 0f, 1f), (canvas.AnchorMax.X - canvas.AnchorMin.X, canvas.AnchorMin.Y, canvas.AnchorMax.Y)));
        // Zero offsets leave the size to the anchors alone, so the panels follow the parent's
        // width.
        Assert.All(scaler.Canvases, canvas => Assert.Equal((Vector2.Zero, Vector2.Zero), (canvas.OffsetMin, canvas.OffsetMax)));
    }

    [Fact]
    public void A_cached_table_reads_back_only_under_its_own_key_and_digests_are_standard()
    {
        // The digest is the 16 MD5 bytes written as Base64 text.
        Assert.Equal("1B2M2Y8AsgTpgAmY7PhCfg==", CryptoHelper.EncryptMD5(""));
        Assert.Equal("XUFAKrxLKna5cZ2REBfFkg==", CryptoHelper.EncryptMD5("hello"));
        // The text overload must hash the UTF-8 bytes; accented letters would expose another
        // encoding.
        Assert.Equal(CryptoHelper.EncryptMD5("Crème brûlée"u8.ToArray()), CryptoHelper.EncryptMD5("Crème brûlée"));

        // Quotes, a long dash and Chinese characters make the round trip cover more than plain
        // ASCII.
        const string table = "{\"Business_Pudding\": {\"_price\": \"1.5e3\"}} — 布丁";
        var cached = CryptoHelper.EncryptStringAnticheat(table);
        Assert.NotEqual(table, cached);
        Assert.Equal(table, CryptoHelper.DecryptStringAnticheat(cached));

        // The new key takes effect at once, without a restart. Reading with a wrong key has to
        // return some other result and not throw, since an exception would fail the test.
        TableCacheSetting.Instance.cacheKey += "X";
        Assert.NotEqual(table, CryptoHelper.DecryptStringAnticheat(cached));
    }

    [Fact]
    public void Layers_have_their_own_numbers_and_masks()
    {
        int[] layers = [Layer.LAYER_IGNORERAYCAST, Layer.LAYER_UI, Layer.LAYER_MINIMAP, Layer.LAYER_UNIT, Layer.LAYER_ALLY,
            Layer.LAYER_OPPONENT, Layer.LAYER_AIALLY, Layer.LAYER_ENTITY_ALLY, Layer.LAYER_ENTITY_OPPONENT,
            Layer.LAYER_UNIT_GOAST, Layer.LAYER_PEACOCK, Layer.LAYER_WALL, Layer.LAYER_ENTITY, Layer.LAYER_GROUND];
        Assert.Equal(layers.Length, layers.Distinct().Count());
        // Masks are made by shifting 1 by the layer number, and an int has room for shifts up to
        // 31.
        Assert.All(layers, layer => Assert.InRange(layer, 1, 31));
        Assert.Equal(1 << Layer.NameToLayer("Ally"), Layer.MASK_ALLY);
        // Check for -1 before building a mask from a name: in C#, 1 << -1 gives the same as 1 <<
        // 31.
        Assert.Equal(-1, Layer.NameToLayer("Nowhere"));
    }

    [Fact]
    public void A_theme_restyles_only_what_its_rows_have_for_the_mode()
    {
        // Each mode reads its own columns, and a column left out of a row means no change. The
        // spelling _fontStyle_scrnario must stay, because the title's style is found under it.
        Give("UITheme", """
            Theme_Ribbon: {_color_scenario: '#FF9FB8', _image_scenario: 'Ribbon_Tower', _color_eventThemePark: '#B79CF2'},
            Theme_Missing: {_image_scenario: 'NoSuchSprite'},
            Theme_Title: {_fontStyle_scrnario: 'OutlineMint'}
            """);
        var ribbon = new Sprite[] { new StillSprite("Ribbon_Tower", Vector2.One, _ => { }), new StillSprite("Old", Vector2.One, _ => { }) };
        Sprites.Register(ribbon[0]);
        var theme = new SceneObject("Screen").Add<UITheme>();
        var image = new SceneObject("Ribbon").Add<Image>();
        var kept = new SceneObject("Kept").Add<Image>();
        kept.Sprite = ribbon[1];
        var label = new SceneObject("Title").Add<Label>();
        // The list mixes in a sprite that does not exist, a key without a row and an entry without
        // a graphic; a refresh has to pass over these without failing.
        theme.themeList =
        [
            new() { key = "Theme_Ribbon", graphic = image },
            new() { key = "Theme_Missing", graphic = kept },
            new() { key = "Theme_Title", graphic = label },
            new() { key = "Theme_NoRow", graphic = label },
            new() { key = "Theme_Ribbon" },
        ];

        theme.OnRefresh(ModeType.Scenario);
        Assert.Equal((Color.Hex(0xFF9FB8), ribbon[0]), (image.Color, image.Sprite));
        Assert.Same(ribbon[1], kept.Sprite);
        // Theme_NoRow points at the same label and comes later, so this also shows that a missing
        // row does not reset a style already set.
        Assert.Equal(Resource.GetFontStyle(UIFontStyleType.OutlineMint), label.Style);

        // For this mode the ribbon's row has a colour but no image.
        theme.OnRefresh(ModeType.EventThemePark);
        Assert.Equal(Color.Hex(0xB79CF2), image.Color);
    }

    [Theory]
    [InlineData(UIFontStyleType.None, false)]
    [InlineData(UIFontStyleType.Normal, false)]
    [InlineData(UIFontStyleType.Gray, true)]
    [InlineData(UIFontStyleType.OutlinePurple, true)]
    public void Only_the_outlined_and_grey_styles_come_from_the_sheet(UIFontStyleType type, bool fromSheet)
    {
        var sheet = new NamedStyles();
        // The sheet would answer for "Normal" and "None" too, so the plain style can only come
        // back if the sheet was passed over. Asking it first also fixes the style that the second
        // lookup must return.
        Assert.Equal(fromSheet ? sheet.Find(type.ToString()) : TextStyle.Normal, UITheme.GetFontStyle(sheet, type));
    }

    /// <summary>A sheet that has a style for every name, "Normal" among them.</summary>
    private sealed class NamedStyles : ITextStyles
    {
        private readonly Dictionary<string, TextStyle> made = [];

        /// <summary>
        /// Makes a style at the first request and keeps it, with sizes 30, 31 and so on, so that
        /// two names never compare equal.
        /// </summary>
        public TextStyle? Find(string name) => made.TryGetValue(name, out var style) ? style
            : made[name] = TextStyle.Normal with { Size = 30 + made.Count };
    }
}

public sealed class ResourceDataTests
{
    [Fact]
    public void A_list_keeps_one_record_a_key_and_both_forms_answer_empty_without_failing()
    {
        var list = new Presets();
        Assert.Null(list.Find("Business_Pudding"));
        // With no records the dictionary is null and not empty, so callers have to check for it.
        Assert.Null(list.ToDictionary());

        list.Add(new ResourceBusinessData { key = "Business_Pudding", focusZoom = 3 });
        // A key that is already present is refused, and the first record with zoom 3 stays.
        list.Add(new ResourceBusinessData { key = "Business_Pudding", focusZoom = 5 });
        // Goes around Add to plant a real duplicate. Lookup and dictionary must both take the
        // first record, where a plain dictionary Add would throw on the repeated key.
        list.items.Add(new ResourceBusinessData { key = "Business_Pudding", focusZoom = 7 });
        Assert.Equal(3, list.Find("Business_Pudding")!.focusZoom);
        Assert.Equal(3, list.ToDictionary()!["Business_Pudding"].focusZoom);
        list.Remove("Business_Pudding");
        // The list held zoom 3 and zoom 7 under this key, so Remove has to take out both.
        Assert.False(list.Contains("Business_Pudding"));

        var units = new ResourceUnitDataManager();
        Assert.Equal((0, false, null), (units.Count, units.Contains("Unit_1"), units.Find("Unit_1")));
        // Removing a key that is not there must pass quietly.
        units.Remove("Unit_1");
        Assert.Null(units.ListToDictionary([]));
        units.Add("Unit_1", new ResourceUnitData { key = "Unit_1" });
        Assert.True(units.TryGetValue("Unit_1", out var unit) && unit!.Key == "Unit_1");
        units.ClearItems();
        Assert.Equal(0, units.Count);
    }

    private sealed class Presets : BaseResourceDataList<ResourceBusinessData>
    {
        public readonly List<ResourceBusinessData> items = [];

        public override List<ResourceBusinessData> GetList() => items;
    }
}
