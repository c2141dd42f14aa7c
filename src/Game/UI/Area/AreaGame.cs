namespace Sugarloft.Game;

/// <summary>Tells a fresh run of the area's templates and of how the truck's payout is shown.</summary>
public static class AreaGame
{
    public static void Register()
    {
        FieldTemplates.Register();
        Services.Set<ITruckPayoutShow>(new AreaPayoutShow());
    }
}

/// <summary>The truck's payout as the area screen shows it: coins fly from the truck to the gold counter.</summary>
public sealed class AreaPayoutShow : ITruckPayoutShow
{
    private const int Coins = 10;

    public bool IsAreaShown => AreaScreen.IsShown;

    public void PlayCoins(string currencyKey, Vector3 worldPosition, Action onComplete)
    {
        // The coins set off where the truck shows on the screen; without a world camera, from the middle.
        var start = Camera.Main is null ? CameraManager.UICenterPosition : OverlayPlacement.OnInterface(worldPosition);
        Effect.Sequence.PlayCurrency(currencyKey, Coins, start, UIManager.UIEffectSequnceRoot, null, onComplete);
    }
}
