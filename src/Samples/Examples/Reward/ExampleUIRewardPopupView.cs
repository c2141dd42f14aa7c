/*
 * Draws the reward popup from one of two templates, a single tile or a row of slots. The model
 * picks the template by the number of rewards when it is entered, and the views read the
 * parameter's list on each refresh. Neither view hands anything over: the Take button only closes,
 * and the parameter's OnExit then goes through the rewards.
 */
namespace Sugarloft.Samples.Examples;

/// <summary>What both reward templates share: the frame, its title and the button that takes the rewards.</summary>
public abstract class ExampleUIRewardPopupView : ExampleUIPopupView<ExampleUIRewardPopupModel>
{
    /// <summary>
    /// Null stands where other popups pass a close button, so Take is the only button built here.
    /// </summary>
    protected static SceneObject Frame(ExampleUIRewardPopupView view, SceneObject rewards) =>
        Kit.Popup(view, ExampleKit.Title("ZentrikLocalization_UICommon_1005"), null,
            Kit.Well(Kit.Rays(360, Palette.Gold.WithAlpha(0.55f)), rewards).Aligned(Align.Center),
            Kit.ButtonRow(ExampleKit.Button(Palette.Go, "ZentrikLocalization_UICommon_1001", view.OnCloseClick).Named("Take")));
}

/// <summary>One reward. An empty list shows none.</summary>
public sealed class ExampleUIRewardSinglePopupView : ExampleUIRewardPopupView
{
    public ExampleUIRewardElement? rewardElement;

    public override void OnRefresh()
    {
        if (rewardElement.OrNull() is not { } element)
            return;

        // Null when the list is empty or the index lies outside it. The tile is then hidden and
        // OnEnter, which reads the reward, is skipped.
        var reward = Model.GetCurrentRewardData();
        element.SceneObject.SetActive(reward is not null);
        if (reward is not null)
            element.OnEnter(reward);
    }

    [Template(ExampleUIRewardPopupParam.TemplatePath + ExampleUIRewardPopupParam.SingleTemplate)]
    private static SceneObject Build()
    {
        var view = new ExampleUIRewardSinglePopupView();
        return Frame(view, ExampleUIRewardElement.Build(out view.rewardElement));
    }
}

/// <summary>Up to four rewards side by side; slots beyond the list are hidden.</summary>
public sealed class ExampleUIRewardMultiPopupView : ExampleUIRewardPopupView
{
    public const int Slots = 4;

    /// <summary>
    /// Empty until Build assigns it, in which case a refresh does nothing.
    /// </summary>
    public ExampleUIRewardElement[] rewardElements = [];

    public override void OnRefresh()
    {
        var rewards = Model.Param?.Rewards ?? [];
        for (var i = 0; i < rewardElements.Length; i++)
        {
            // Set both ways, so a slot hidden earlier comes back when the list grows. With two
            // rewards, slots 0 and 1 are filled and 2 and 3 hidden.
            rewardElements[i].SceneObject.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                rewardElements[i].OnEnter(rewards[i]);
        }
    }

    [Template(ExampleUIRewardPopupParam.TemplatePath + ExampleUIRewardPopupParam.MultiTemplate)]
    private static SceneObject Build()
    {
        // The array is made first because the loop writes each element through an out argument.
        var view = new ExampleUIRewardMultiPopupView { rewardElements = new ExampleUIRewardElement[Slots] };
        var slots = new SceneObject[Slots];
        for (var i = 0; i < Slots; i++)
            slots[i] = ExampleUIRewardElement.Build(out view.rewardElements[i], $"Reward{i + 1}");

        return Frame(view, Kit.Row(slots).Spaced(16));
    }
}
