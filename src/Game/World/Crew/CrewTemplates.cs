namespace Sugarloft.Game;

/// <summary>
/// The crew and the visitor as pooled units. Their figure comes with their skin; a box in front of them takes taps, deep
/// enough to be met before the floor's own box, so that a tap on a cat reaches the cat.
/// </summary>
public static class CrewTemplates
{
    /// <summary>The part of the tap box in front of the cat: past the open front of the floor it stands in.</summary>
    public const float ReachForward = 1.05f;

    [Template(PoolTemplates.ContentsPath + PoolName.Actor + "/UnitWorker")]
    private static SceneObject Worker() => Build<UnitWorker, UnitWorkerModel, UnitWorkerView>("UnitWorker", (u, m, v) => (u.Model, u.View) = (m, v));

    [Template(PoolTemplates.ContentsPath + PoolName.Actor + "/UnitEmployee")]
    private static SceneObject Employee() =>
        Build<UnitEmployee, UnitEmployeeModel, UnitEmployeeView>("UnitEmployee", (u, m, v) => (u.Model, u.View) = (m, v));

    [Template(PoolTemplates.ContentsPath + PoolName.Actor + "/UnitDirector")]
    private static SceneObject Director() =>
        Build<UnitDirector, UnitDirectorModel, UnitDirectorView>("UnitDirector", (u, m, v) => (u.Model, u.View) = (m, v));

    [Template(PoolTemplates.ContentsPath + PoolName.Actor + "/UnitNPC")]
    private static SceneObject Visitor()
    {
        // The visitor hovers above its spot, larger than the crew, so the whole of it takes a tap.
        var root = Build<UnitNPC, UnitNPCModel, UnitNPCView>("UnitNPC", (u, m, v) => (u.Model, u.View) = (m, v));
        root.Get<SolidBox>()!.Bounds = Bounds.Between(new Vector3(-0.45f, 0, -ReachForward), new Vector3(0.45f, 1.6f, 0.3f));
        return root;
    }

    private static SceneObject Build<TUnit, TModel, TView>(string name, Action<TUnit, TModel, TView> bind)
        where TUnit : GameUnit, new()
        where TModel : GameUnitModel, new()
        where TView : GameUnitView, new()
    {
        var root = new SceneObject(name);
        var model = root.Add<TModel>();
        var view = root.Add<TView>();
        var unit = root.Add<TUnit>();
        bind(unit, model, view);
        var box = root.Add(new SolidBox { Bounds = Bounds.Between(new Vector3(-0.32f, 0, -ReachForward), new Vector3(0.32f, 0.95f, 0.3f)) });
        box.Tapped += unit.OnUnitTouch;
        return root;
    }
}
