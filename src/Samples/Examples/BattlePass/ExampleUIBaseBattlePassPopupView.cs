using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>
/// A season pass popup: the progress towards the next tier and a list of every tier, opened at the first tier not yet
/// claimed on both sides. The view is the list's source.
/// </summary>
public abstract class ExampleUIBaseBattlePassPopupView<T> : UIBasePopupView<T>, IListSource
    where T : ExampleUIBaseBattlePassPopupModel
{
    public const float FirstCellSize = 300;

    public RecyclingList scroll = null!;
    public Func<SceneObject> battlePassRewardFrame = null!;
    public ExampleUIBattlePassProgress? battlePassProgress;
    public Label? textSeason;
    public Label? textSeasonTime;
    public SceneObject? GoPremiumButton;
    public float cellSize = 200;

    public override void OnEnter(T model)
    {
        base.OnEnter(model);
        scroll.Source = this;
        scroll.Reload();
        OnRefresh();
    }

    public override void OnRefresh()
    {
        if (Model.BaseData is not { } data)
            return;

        JumpTo(data.GetRewardTireMinIndex());
        GoPremiumButton.OrNull()?.SetActive(!data.IsPremiumIsPurchased());
        battlePassProgress.OrNull()?.OnRefresh(data);
        scroll.RefreshActiveCells();
    }

    /// <summary>Scrolls the tier of the index into sight, a little below the top.</summary>
    public void JumpTo(int index) => scroll.JumpTo(index, 0.1f, Ease.InExpo, viewOffset: 0.1f);

    public virtual int GetNumberOfCells() => Model?.BaseData?.GetBattlePassCount() ?? 0;

    public virtual float GetCellViewSize(int dataIndex) => dataIndex == 0 ? FirstCellSize : cellSize;

    public virtual ListCell? GetCellView(int dataIndex)
    {
        if (Model?.BaseData is not { } data)
            return null;

        var cell = scroll.GetCell<ExampleUIBaseBattlePassRewardElement>(battlePassRewardFrame);
        cell.OnEnter(data, dataIndex);
        return cell;
    }

    public virtual void OnPremiumClick() { }

    public virtual void OnInfoClick() { }
}
