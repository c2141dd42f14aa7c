using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// A cat of the player's crew who keeps a popup company: each time the popup opens it takes one of four spots with that
/// spot's idle, and a tap makes it look up for a moment. Nothing shows before the player's record is loaded.
/// </summary>
public sealed class UIPopupUnit : Component, IPopupFigure
{
    public const int SpotCount = 4;
    public const float LookSeconds = 2;
    private const string EmptyCardKey = TableKeys.Card_EMPTY;

    public GameUnitSkin? unitSkin;
    public SceneObject? offsetUnit;
    public string animationName = string.Empty;
    public SceneObject?[] offsetUnits = new SceneObject?[SpotCount];
    public int currenctIndex;
    public string[] animationNames = ["Cat_UI_Idle_Ani_01", "Cat_UI_Idle_Ani_02", "Cat_UI_Idle_Ani_03", "Cat_UI_Idle_Ani_04"];

    /// <summary>Where a tapped cat looks: a point in front of the popup, towards the player.</summary>
    public SceneObject? lookPoint;

    // Spots across the strip, in the cat's own units: it is about 0.8 tall.
    private static readonly float[] SpotX = [-1.5f, -0.5f, 0.5f, 1.5f];

    /// <summary>A strip of the popup where the cat stands on one of four spots; a tap on it makes the cat look up.</summary>
    public static SceneObject Build(out UIPopupUnit unit, float height = 240, float scale = 215)
    {
        var popupUnit = unit = new UIPopupUnit();
        var figure = Kit.Figure(out var ground, scale, feet: 12);
        for (var i = 0; i < SpotCount; i++)
            popupUnit.offsetUnits[i] = new SceneObject($"Spot{i + 1}", ground) { LocalPosition = new Vector3(SpotX[i], 0, 0) };
        popupUnit.lookPoint = new SceneObject("LookPoint", ground) { LocalPosition = new Vector3(0, 0.7f, -6) };
        return Kit.Node("PopupCat", figure.Filling()).Sized(height: height).Tappable(popupUnit.OnClick, squash: false).With(popupUnit);
    }

    public void OnEnter()
    {
        // Without a cat the strip folds away, so the popup keeps no empty gap.
        SceneObject.SetActive(Data.User.Datas is not null);
        if (Data.User.Datas is null)
            return;

        currenctIndex = Rand.Range(0, SpotCount);
        (offsetUnit, animationName) = (offsetUnits[currenctIndex], animationNames[currenctIndex]);
        if (unitSkin is null && PickSkinName() is { } name)
            unitSkin = PoolManager.ActorSkinPool?.Spawn<GameUnitSkin>(name, offsetUnit);
        if (unitSkin is not { } skin)
        {
            SceneObject.SetActive(false);
            return;
        }

        // Entered again, the cat keeps its look and moves to the new spot.
        skin.SceneObject.IdentityLocal(offsetUnit);
        skin.OnEnter();
        skin.lookAnimator.OrNull()?.Enabled = false;
        skin.PlayAnimation(animationName);
    }

    public void OnExit()
    {
        if (unitSkin is not { } skin)
            return;

        unitSkin = null;
        skin.OnExit();
        PoolManager.ActorSkinPool?.Despawn(skin);
    }

    public void OnClick()
    {
        if (unitSkin is not { } skin)
            return;

        skin.lookAnimator.OrNull()?.Enabled = true;
        skin.OnLook(lookPoint, LookSeconds);
    }

    /// <summary>The figures of the player's scenario cats, one a card; the empty card is no cat.</summary>
    internal static List<string> CrewLooks() =>
        (Data.User.Datas?.cardScenario?.CardDic.Values ?? Enumerable.Empty<CardData>())
            .Where(card => card.key != EmptyCardKey && card.TableCardData?.modeType == ModeType.Scenario)
            .Select(card => card.TableUnitData?.skinPrefabName)
            .OfType<string>()
            .Where(name => name.Length > 0)
            .ToList();

    /// <summary>The figure of a random scenario cat of the player's crew.</summary>
    private static string? PickSkinName()
    {
        var names = CrewLooks();
        return names.Count > 0 ? names[Rand.Range(0, names.Count)] : null;
    }
}
