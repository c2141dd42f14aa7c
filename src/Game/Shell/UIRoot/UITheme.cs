namespace Sugarloft.Game;

/// <summary>Recolours and re-skins marked screen elements for the mode in play, from the rows of the UI theme table.</summary>
public sealed class UITheme : Component
{
    public List<ThemeData> themeList = [];

    /// <summary>One marked element: the theme row that styles it and the image or label it styles.</summary>
    public sealed class ThemeData
    {
        public string key = "";
        public Graphic? graphic;
    }

    /// <summary>Entries without an element or a row are skipped; a missing sprite leaves the image as it was.</summary>
    public void OnRefresh(ModeType modeType)
    {
        foreach (var entry in themeList)
        {
            if (entry.graphic.OrNull() is not { } graphic || Table.UITheme.GetData(entry.key) is not { } row)
                continue;

            if (row.IsColor(modeType))
                graphic.Color = row.GetColor(modeType);

            if (row.IsImage(modeType) && graphic is Image image && GetSprite(row.GetImageName(modeType)) is { } sprite)
                image.Sprite = sprite;

            if (row.IsFontStyle(modeType) && graphic is Label label)
                label.Style = GetFontStyle(row.GetFontStyle(modeType));
        }
    }

    public Sprite? GetSprite(string name) => Resource.GetSprite(name);

    /// <summary>Images and textures come from one store of pictures here.</summary>
    public Sprite? GetLoadTexture(string name) => Resource.GetSprite(name);

    public Engine.TextStyle GetFontStyle(UIFontStyleType type) => Resource.GetFontStyle(type);

    /// <summary>The style of the sheet named like the value, for the outlined and grey styles; the normal style otherwise.</summary>
    public static Engine.TextStyle GetFontStyle(ITextStyles sheet, UIFontStyleType fontStyle) => fontStyle switch
    {
        UIFontStyleType.OutlineMint or UIFontStyleType.OutlinePurple or UIFontStyleType.OutlineBurgundy
            or UIFontStyleType.OutlineGray or UIFontStyleType.Gray => sheet.Find(fontStyle.ToString()) ?? Engine.TextStyle.Normal,
        _ => Engine.TextStyle.Normal,
    };

    protected override void OnWake()
    {
        if (Data.User.Mode is { } mode)
            OnRefresh(mode.ModeType);
    }
}
