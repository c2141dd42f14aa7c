namespace Sugarloft.Game.Tests;

/// <summary>
/// The small tower under a camera, with a mode screen that carries an overlay for each floor, spawned and entered as the
/// area's screen does when it hears of the floor. Levels cost 100 each, bonus levels come every 10, and the cookie shop
/// is bought for 500 once the cake shop, which opens for nothing, has been built.
/// </summary>
public abstract class OverlayTower : Tower
{
    protected OverlayTower()
    {
        Give("Currency", "Currency_Gold: {}, Currency_Free: {}");
        Give("Localize", "LOC_Common_101: {_en: 'Free'}");
        Give("BusinessLevel", $$"""
            L_Truck: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Transport}}', _unlockType: 'Open', _incomeDefault: '100',
                _lvCostDefault: '100'},
            L_Depot: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Depository}}', _unlockType: 'Open', _incomeDefault: '100',
                _lvCostDefault: '100'},
            L_Pudding: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Pudding}}', _unlockType: 'Open', _incomeDefault: '10',
                _coolTimeSecond: 2, _lvCostDefault: '100'},
            L_Cake: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Cake}}', _unlockType: 'Free', _incomeDefault: '10',
                _coolTimeSecond: 2, _lvCostDefault: '100'},
            L_Cookie: {_areaGroupKey: 'Area_S', _bussinessKey: '{{Cookie}}', _unlockType: 'Buy', _incomeDefault: '10',
                _coolTimeSecond: 2, _lvCostDefault: '100', _unlockCostDefault: '500'}
            """);
        Give("DefineValue", """
            DV_GAME_ELEVATOR_MOVE_DURATION: {_value: 0.6}, DV_GAME_TRUCK_MOVE_DURATION: {_value: 2},
            DV_GAME_PRODUCT_INOUT_DURATION: {_value: 0.5},
            DV_LEVELUPMODE_INDICATOR_INTERVAL_SECOND: {_value: 1}, DV_LEVELUPMODE_INDICATOR_APPEAR_COUNT: {_value: 3},
            S_UNIT_1: {_value: 10}, S_UNIT_2: {_value: 10}, S_UNIT_3: {_value: 10}, S_COEFFICIENT: {_value: 1},
            S_CONDITION_1: {_value: 1000}, S_CONDITION_2: {_value: 2000}, S_COST: {_value: 1}
            """);
        Give("DefineNameList", """
            DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_1: {_list: ['S_UNIT_1', 'S_UNIT_1']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_2: {_list: ['S_UNIT_2', 'S_UNIT_2']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_3: {_list: ['S_UNIT_3', 'S_UNIT_3']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_COEFFICIENT: {_list: ['S_COEFFICIENT', 'S_COEFFICIENT']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_LESS_CONDITION_1: {_list: ['S_CONDITION_1', 'S_CONDITION_1']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_LESS_CONDITION_2: {_list: ['S_CONDITION_2', 'S_CONDITION_2']},
            DNL_MODE_BUSINESS_PRODUCE_LEVEL_COST_COEFFICIENT: {_list: ['S_COST', 'S_COST']},
            DNL_MODE_BUSINESS_LOGISTICS_LEVEL_COST_COEFFICIENT: {_list: ['S_COST', 'S_COST']},
            DNL_MODE_BUSINESS_UNLOCK_COST_COEFFICIENT: {_list: ['S_COST', 'S_COST']}
            """);
        Build();
        Camera = new SceneObject("Camera") { LocalPosition = new Vector3(0, 12.4f, -30), LocalEulerAngles = new Vector3(16.8f, 0, 0) }
            .Add(new Camera { Size = 5 }).SceneObject.Add<CameraController>();
        CanvasRect layer = null!;
        var view = new ModeView();
        Templates.Build(() => Kit.Screen("Mode", 0, Kit.Layer("Floors").Bind(out layer)).With(view));
        View = view;
        View.OnEnter(new UILobbyModel());
        foreach (var key in Businesses.BusinessKeyList)
        {
            var overlay = PoolManager.UIPool!.Spawn<UIBusiness>(UIBusiness.TemplateName, layer.SceneObject)!;
            overlay.OnEnter(Record(key));
        }

        Heard = Heard.Listen();
        LevelUps = UIStateManager.Instance.AddSubStateImmediately<LevelUpEar>()!.LevelUps;
        Run.Step();
    }

    protected CameraController Camera { get; }

    protected ModeView View { get; }

    protected Heard Heard { get; }

    /// <summary>What the level-up messages carried: the floor and the number of levels.</summary>
    protected List<(string Key, int Levels)> LevelUps { get; }

    protected static UIBusiness Overlay(string key) => (UIBusiness)BusinessManager.Instance.GetUIBusiness(key)!;

    protected static void SetGold(BigNum gold) => Data.User.Currency!.Soft.Set(gold);

    /// <summary>Taps a piece of the screen through the pointer, as a player does.</summary>
    protected void Press(SceneObject piece)
    {
        Run.Tap(piece);
        Run.Step();
    }

    private sealed class LevelUpEar : BaseUISubState
    {
        public List<(string Key, int Levels)> LevelUps { get; } = [];

        public override void OnEvent(EventMessage message)
        {
            if (message.Msg == EventName.Business.LevelUp && message.InParams.TryCast(out BusinessData? data, out int levels))
                LevelUps.Add((data.key, levels));
        }
    }

    /// <summary>The mode's screen as the overlays need it, without its tabs.</summary>
    protected sealed class ModeView : UIModeView<UILobbyModel>
    {
        protected override void Start() { }
    }
}
