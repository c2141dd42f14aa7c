namespace Sugarloft.Game;

/// <summary>The desktop store's sheet: the product, its price, a word that nothing is charged, and buy or cancel.</summary>
public sealed class StoreSheetView : Component
{
    /// <summary>Over the covers, as a phone's own store sheet is over the whole game: the purchase waits under its cover.</summary>
    public const int SortOrder = CoverLayouts.SortOrder + 50;

    private Action? onBuy;
    private Action? onCancel;

    public static StoreSheetView Open(StoreProduct product, Action onBuy, Action onCancel)
    {
        var root = Templates.Build(() => Build(product));
        root.KeepAcrossScenes();
        var view = root.Get<StoreSheetView>()!;
        (view.onBuy, view.onCancel) = (onBuy, onCancel);
        return view;
    }

    public static SceneObject Build(StoreProduct product)
    {
        var view = new StoreSheetView();
        var row = Table.Shop.GetDataFromInAppKey(product.Id);
        var name = Table.Localize.GetData(row?.nameKey) is not null ? Localize.Get(row!.nameKey) : product.StoreId;
        var icon = Sprites.Find(row?.iconName) is not null ? row!.iconName : "Icon_ImageIcon_Gem01_s";
        return Kit.Screen("StoreSheet", SortOrder, Kit.Modal(
            Kit.Frame(Kit.Title(TableKeys.LOC_StoreSheet_Title), Kit.CloseButton(view.OnCancelClick),
                Kit.Well(
                    Kit.Icon(icon, 200),
                    Kit.Heading().Showing(name),
                    Kit.Row(Kit.Spacer(), Kit.Pill(Palette.Gold, Kit.Caption().Showing(product.LocalizedPriceText)), Kit.Spacer()))
                    .Aligned(Align.Center),
                Kit.Text(TableKeys.LOC_StoreSheet_Text),
                Kit.ButtonRow(
                    Kit.SecondButton(TableKeys.LOC_Common_3, view.OnCancelClick).Named("Cancel"),
                    Kit.GoButton(TableKeys.LOC_StoreSheet_Buy, view.OnBuyClick).Named("Buy"))))).With(view);
    }

    public void OnBuyClick() => Callback.Take(ref onBuy)?.Invoke();

    public void OnCancelClick() => Callback.Take(ref onCancel)?.Invoke();
}
