namespace Sugarloft.Samples.Examples;

/// <summary>The rewards to show. They are handed over to the player when the popup closes, not when it opens.</summary>
public sealed class ExampleUIRewardPopupParam : ExampleUIPopupParam<ExampleUIRewardPopupParam>
{
    public const string SingleTemplate = "TemplateUIRewardSinglePopup";
    public const string MultiTemplate = "TemplateUIRewardMultiPopup";

    /// <summary>One list for every use of this pooled object.</summary>
    public List<ExampleRewardData> Rewards { get; } = [];

    protected override string TemplateName => "TemplateUIRewardPopup";

    public static ExampleUIRewardPopupParam Create(ExampleRewardData exampleReward)
    {
        var param = Create();
        param.Rewards.Add(exampleReward);
        return param;
    }

    public static ExampleUIRewardPopupParam Create(IEnumerable<ExampleRewardData> rewards)
    {
        var param = Create();
        param.Rewards.AddRange(rewards);
        return param;
    }

    public override void OnExit()
    {
        foreach (var reward in Rewards)
            reward.ToUserData();

        base.OnExit();
    }

    protected override void OnReset() => Rewards.Clear();
}
