namespace Sugarloft.Game;

/// <summary>A producing floor's stack: empty without product, else a third, two thirds or all of it by the floor's level.</summary>
public class StorageBusiness : ProductStorage
{
    public BusinessModel? Model => actorModel as BusinessModel;

    public override float Duration => 3;

    public override int CurrentStepCount
    {
        get
        {
            if (Model?.businessData is not { IsStored: true } data)
                return 0;
            return (int)MathF.Ceiling(data.GetLevelStep() / 3f * boxGroupList.Count);
        }
    }
}

/// <summary>The depository's stack, shown as a floor's.</summary>
public sealed class StorageBusinessDepository : StorageBusiness;

/// <summary>The load of the elevator or the truck: the share of its capacity that it carries, at most all groups.</summary>
public sealed class StorageLogistics : ProductStorage
{
    public GameUnitModel? Model => actorModel as GameUnitModel;

    public override float Duration => 3;

    public override int CurrentStepCount
    {
        get
        {
            if (Model?.Status?.item is not { } carried || !(carried.Value > 0))
                return 0;

            var capacity = Model.MyBusinessData?.GetIncome(BonusFlags.All) ?? 0;
            var share = (float)(carried.Value / capacity * new BigNum(boxGroupList.Count));
            if (!float.IsFinite(share))
                return boxGroupList.Count;
            return Math.Min(boxGroupList.Count, (int)MathF.Ceiling(share));
        }
    }
}
