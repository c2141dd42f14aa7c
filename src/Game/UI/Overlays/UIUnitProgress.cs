namespace Sugarloft.Game;

/// <summary>A unit's load on a bar against one round of its floor's income, which changes colour once the load is full.</summary>
public sealed class UIUnitProgress : Component
{
    public UnitData? unitData;
    public UICurrencySlider currencySlider = null!;
    public Color colorProgress = Palette.Gold;
    public Color colorDone = Palette.Go;

    public void OnEnter(UnitData data)
    {
        unitData = data;
        currencySlider.SetFormat("{0}");
        currencySlider.OnEnter(data.status.item, data.WorkDuration);
        currencySlider.SetCallback(OnSliderChanged);
    }

    /// <summary>Without the floor's record the bar keeps what it shows.</summary>
    public void OnRefresh()
    {
        if (unitData is not { } data || Data.User.Business?.GetBusinessData(data.businessKey) is not { } floor)
            return;

        currencySlider.SetMax(floor.GetIncome(BonusFlags.All));
        currencySlider.OnRefresh();
    }

    public void OnSliderChanged(float value)
    {
        if (currencySlider.slider.OrNull()?.Fill?.SceneObject.Get<Graphic>() is { } fill)
            fill.Color = value >= 1 || IsAboutOne(value) ? colorDone : colorProgress;
    }

    public void OnExit() => currencySlider.OnExit();

    /// <summary>Equal within a relative millionth, and never closer than a few of the smallest floats.</summary>
    private static bool IsAboutOne(float value) =>
        MathF.Abs(value - 1) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(value), 1), float.Epsilon * 8);
}
