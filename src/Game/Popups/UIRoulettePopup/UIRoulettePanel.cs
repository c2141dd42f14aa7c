namespace Sugarloft.Game;

/// <summary>
/// The prize wheel of the popup: it lays the slots out from the model, spins the wheel to the drawn slot, flashes the
/// winner and then tells the popup that the spin is over.
/// </summary>
public sealed class UIRoulettePanel : Component
{
    /// <summary>The winner's flash holds this long after its last blink.</summary>
    private const float FlashHold = 1;

    private const float FlashStep = 0.1f;

    private const int FlashSteps = 7;

    /// <summary>How far into its slot, as a share of the slot, the pointer may rest from the middle either way.</summary>
    private const float RestShare = 0.95f;

    /// <summary>How much the slots that did not win are dimmed while the winner flashes.</summary>
    private const float DimOthers = 0.3f;

    public UIRoulettePopupModel? model;

    /// <summary>The wheel that turns under the fixed pointer.</summary>
    public RouletteWheel? offsetRotate;

    public UIRouletteElement?[] elements = [];
    public UIRotateBGElement?[] bgElements = [];
    public UIRotateLineElement?[] lineElements = [];

    /// <summary>Whole turns of every spin before the last.</summary>
    public int rotateCount = 2;

    public float spinDuration = 3;

    /// <summary>The spin's progress over its time: a quick start and a long, slowing run to the stop.</summary>
    public Func<float, float> animationCurve = static t => 1 - MathF.Pow(1 - t, 3.6f);

    /// <summary>The colour of each slot's sector, by its place.</summary>
    public Color[] colors = [];

    /// <summary>What the winning sector blinks to.</summary>
    public Color flashColor = Palette.Gold;

    /// <summary>The editor's button that lays the wheel out from its template alone.</summary>
    [Button(nameof(Refresh))] public bool refresh;

    /// <summary>The pause between the wheel's stop and the winner's flash.</summary>
    private const float StopPause = 0.05f;

    private bool[] isRewardable = [];

    /// <summary>When the winner's flash ends and the prize is handed over, on the game's clock.</summary>
    private double flashUntil;

    /// <summary>How long until the spin of the moment hands its prize over: the rest of the turning and the winner's flash.</summary>
    public float SecondsToPrize
    {
        get
        {
            var flash = FlashStep * FlashSteps + FlashHold;
            if (offsetRotate.OrNull() is { IsSpinning: true } wheel)
                return wheel.SecondsLeft + StopPause + flash;

            return (float)Math.Max(0, flashUntil - Time.Now);
        }
    }

    public int Count => model?.rouletteList.Count ?? 0;

    public float unitRate => 1f / Math.Max(1, Count);

    public float unitAngle => 360f / Math.Max(1, Count);

    public float unitHelfAngle => 180f / Math.Max(1, Count);

    /// <summary>
    /// Where a spin to the slot ends, in degrees the wheel has turned anticlockwise: inside the slot's sector, never within
    /// a fortieth of a sector of its borders, after the whole turns. A slot's middle stands under the pointer at its
    /// place × the sector's width; slot 0's range starts below zero.
    /// </summary>
    /// <param name="draw">A uniform draw from 0 to 1 across the range.</param>
    public static float TargetAngle(int selectIndex, int slots, int rotateCount, float draw)
    {
        var unit = 360f / slots;
        var low = ((unit * selectIndex) - (unit / 2 * RestShare)) % 360;
        var high = ((unit * selectIndex) + (unit / 2 * RestShare)) % 360;
        return float.Lerp(low, high, draw) + (rotateCount * 360);
    }

    public void OnEnter(UIRoulettePopupModel model)
    {
        this.model = model;
        if (offsetRotate.OrNull() is not { } wheel)
            return;

        wheel.Curve = animationCurve;
        wheel.Passed -= OnPegPassed;
        wheel.Passed += OnPegPassed;
    }

    /// <summary>Shows each slot of the model in its place, and greys those that have run out.</summary>
    public void OnRefresh()
    {
        if (model is null)
            return;

        var count = model.rouletteList.Count;
        isRewardable = new bool[elements.Length];
        for (var i = 0; i < elements.Length; i++)
        {
            var shown = i < count;
            var rewardable = shown && model.rouletteList[i].CanReward;
            isRewardable[i] = rewardable;
            if (elements[i].OrNull() is { } element)
            {
                element.SceneObject.SetActive(shown);
                if (shown)
                {
                    element.OnEnter(model.rouletteList[i], i, count);
                    element.SetGrayScale(!rewardable);
                }
            }

            if (Part(bgElements, i) is { } sector)
            {
                sector.SceneObject.SetActive(shown);
                sector.OnRotate(i, count);
                sector.SetColor(i < colors.Length ? colors[i] : RouletteWheel.ColorOf(i, Math.Max(2, count)));
                sector.SetGrayScale(shown && !rewardable);
            }

            if (Part(lineElements, i) is { } line)
            {
                line.SceneObject.SetActive(shown);
                line.OnRotate(i, count);
                line.SetGrayScale(shown && !rewardable);
            }
        }
    }

    /// <summary>Lays out every part of the wheel with its own colour, whatever the record holds.</summary>
    public void Refresh()
    {
        var count = elements.Length;
        for (var i = 0; i < count; i++)
        {
            elements[i].OrNull()?.OnRotate(i, count);
            if (Part(bgElements, i) is { } sector)
            {
                sector.OnRotate(i, count);
                sector.SetColor(i < colors.Length ? colors[i] : RouletteWheel.ColorOf(i, Math.Max(2, count)));
            }

            Part(lineElements, i)?.OnRotate(i, count);
        }
    }

    /// <summary>Starts the spin to the model's drawn slot.</summary>
    public void OnSpin() => StartRoutine(CorSpinProcess());

    protected override void LateUpdate()
    {
        foreach (var element in elements)
        {
            if (element.OrNull() is { SceneObject.IsActive: true } shown)
                shown.Follow();
        }
    }

    private static void OnPegPassed(int slot) => SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Roulette_Tick);

    private IEnumerator<Wait> CorSpinProcess()
    {
        if (model is null || offsetRotate.OrNull() is not { } wheel)
            yield break;

        var index = Math.Clamp(model.selectIndex, 0, wheel.Slots - 1);
        var angle = TargetAngle(index, wheel.Slots, rotateCount, Rand.Range(0f, 1f));

        foreach (var step in CorSpin(wheel, index, angle, spinDuration))
            yield return step;

        foreach (var step in CorSelect(index))
            yield return step;

        UIStateManager.Send(EventName.UIRoulettePopupState.OnSpinComplete);
    }

    /// <summary>The turn itself, with its rumble, until the wheel rests on the winner's slot at the given angle.</summary>
    private IEnumerable<Wait> CorSpin(RouletteWheel wheel, int index, float angle, float spinDuration)
    {
        // The wheel counts its turn the other way round, so the rest point within the slot is the same offset.
        var offset = angle - (rotateCount * 360) - (unitAngle * index);
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Roulette_Rotate);
        wheel.SpinTo(index, spinDuration, rotateCount, Math.Clamp(offset, -unitHelfAngle * RestShare, unitHelfAngle * RestShare));
        yield return Wait.Until(() => !wheel.IsSpinning);
        yield return Wait.Seconds(StopPause);
        SoundManager.Instance.OnStopSFX(TableKeys.Sound_Sfx_Roulette_Rotate);
    }

    /// <summary>The winner's tile springs and its sector blinks four times while the others dim.</summary>
    private IEnumerable<Wait> CorSelect(int index)
    {
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Roulette_Select);
        flashUntil = Time.Now + (FlashStep * FlashSteps) + FlashHold;
        if (elements.ElementAtOrDefault(index).OrNull()?.rewardCard.OrNull() is { } card)
        {
            var tile = card.SceneObject;
            tile.KillTweens();
            tile.PunchScale(new Vector3(0.1f), 0.6f, 10, 1).OnComplete(() => tile.LocalScale = Vector3.One);
        }

        Dim(index, DimOthers);
        var winner = Part(bgElements, index);
        var color = winner?.Color ?? Color.White;
        for (var step = 0; step < FlashSteps; step++)
        {
            winner?.SetColor(step % 2 == 0 ? flashColor : color);
            yield return Wait.Seconds(step < FlashSteps - 1 ? FlashStep : FlashStep + FlashHold);
        }

        winner?.SetColor(color);
        Dim(index, 0);
    }

    private void Dim(int winner, float amount)
    {
        for (var i = 0; i < bgElements.Length; i++)
        {
            if (i == winner || Part(bgElements, i) is not { } sector)
                continue;

            if (i < isRewardable.Length && isRewardable[i])
                sector.SetWash(Palette.Ink, amount);
        }
    }

    private static T? Part<T>(T?[] parts, int index) where T : Component => index < parts.Length ? parts[index].OrNull() : null;
}
