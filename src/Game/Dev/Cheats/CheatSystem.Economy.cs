/*
 * Plays out a stretch of the economy in one call, empties stores, and opens the next business
 * without taking a price itself. AddProcess calls RunElevator first, so that floors produce and
 * their goods reach the depository, then RunTruck, which turns that stock into soft currency. Each
 * run gets the full time, and the depository's Item is what passes from one to the other. The
 * amounts are changed directly, so each command ends by sending an event that tells listeners to
 * refresh.
 */
namespace Sugarloft.Game;

// The economy fast-forward and building the next business.
public sealed partial class CheatSystem
{
    /// <summary>Runs <paramref name="minutes"/> of the floors, the elevator and the truck at once, without the units.</summary>
    public void AddProcess(string minutes)
    {
        // Text that is not a number reads as 0 and does nothing; 10 gives each run 600 seconds.
        var n = ConvertNumber(minutes, 0);
        if (n <= 0 || Data.User.Business is not { } businesses || Data.User.Currency is not { } currencies)
            return;

        var moveDur = Define.Value(TableKeys.DV_GAME_ELEVATOR_MOVE_DURATION);
        var inoutDur = Define.Value(TableKeys.DV_GAME_PRODUCT_INOUT_DURATION);
        var truckMove = Define.Value(TableKeys.DV_GAME_TRUCK_MOVE_DURATION);

        // With a step of no time the loops below would never end.
        if (moveDur <= 0 || inoutDur <= 0 || truckMove <= 0)
            return;

        if (businesses.GetBusinessData(BusinessType.Depository) is { } depository)
            RunElevator(businesses, depository, n * 60f, moveDur, inoutDur);

        if (businesses.GetBusinessData(BusinessType.Transport) is { } transport && businesses.GetBusinessData(BusinessType.Depository) is { } stock)
            RunTruck(new TruckProcess(transport), stock, currencies, n * 60f, truckMove, inoutDur);

        EventStateManager.Send(EventName.OnRefreshCurrency);
        EventStateManager.Send(EventName.Business.RefreshAll);
    }

    /// <summary>
    /// Each cut to remaining is paired with an Advance of the same length, which keeps the floors'
    /// clocks in step with the elevator; a new kind of stop needs both. A step that takes remaining
    /// below zero is still played in full.
    /// </summary>
    private static void RunElevator(UserBusiness businesses, BusinessData depository, float remaining, float moveDur, float inoutDur)
    {
        // The list makes each BusinessProcess once, so its curCool lasts through the whole run.
        var floors = businesses.BusinessDic.Values
            .Where(data => data.TableBusiness?.businessType == BusinessType.Business)
            .Select(data => new BusinessProcess(data)).ToList();
        var elevator = new ElevatorProcess(depository);
        var capacity = depository.GetIncome(BonusFlags.All);
        var position = depository.key;

        void Advance(float seconds) => floors.ForEach(floor => floor.Process(seconds));

        while (remaining > 0)
        {
            var next = businesses.GetNextBusinessData(position);
            if (next is null || elevator.item >= capacity)
            {
                // The way back is charged in one piece, without stops: with moveDur 1, a range of
                // 3 and inoutDur 2 it costs 5 seconds. Because inoutDur is above zero, even a
                // round that finds no floor uses up time and the loop ends.
                var back = (moveDur * businesses.GetBusinessRange(depository.key, position)) + inoutDur;
                remaining -= back;
                depository.Item.Add(elevator.item);
                elevator.item = 0;
                Advance(back);
                position = depository.key;
                continue;
            }

            // The floors produce during the ride, before the next one is checked, so goods made
            // meanwhile can be loaded. A floor with nothing in store is passed without the loading
            // time.
            Advance(moveDur);
            remaining -= moveDur;
            if (next.Item.Value.Value > 0)
            {
                // With a capacity of 100, 70 aboard and 50 on the floor, 30 are taken and 20 stay;
                // the next pass finds the elevator full and turns back.
                var take = BigNum.Min(capacity - elevator.item, next.Item);
                next.Item.Sub(take);
                elevator.item += take;
                Advance(inoutDur);
                remaining -= inoutDur;
            }

            position = next.key;
        }
    }

    /// <summary>
    /// A load is sold before its time is charged, so any time above zero moves at least one. With
    /// truckMove 2 and inoutDur 1 a trip costs 5 seconds, so 60 seconds allow 12 loads unless the
    /// stock runs out first.
    /// </summary>
    private static void RunTruck(TruckProcess truck, BusinessData depository, UserCurrency currencies, float remaining, float truckMove, float inoutDur)
    {
        var capacity = truck.data.GetIncome(BonusFlags.All);
        while (remaining > 0)
        {
            var take = BigNum.Min(capacity, depository.Item);
            depository.Item.Sub(take);
            currencies.Soft.Add(take);
            Data.User.Quest?.AssignQuest(new QuestInfoCurrencyGain(currencies.Soft.key, take));
            UIStateManager.Send(EventName.Quest.Accept);
            if (depository.Item.Value.Value <= 0)
                break;

            remaining -= (2 * truckMove) + inoutDur;
        }
    }

    /// <summary>
    /// Covers every entry of BusinessDic, without the filter on producing floors that RunElevator
    /// applies.
    /// </summary>
    public void ClearBusinessStoreage()
    {
        foreach (var business in Data.User.Business?.BusinessDic.Values.ToList() ?? [])
            business.Item.Set(default);

        EventStateManager.Send(EventName.Business.RefreshAll);
    }

    public void BuildBusiness()
    {
        if (Data.User.Business is not { } businesses || businesses.GetTopExistBusinessData() is not { } top)
            return;

        var keys = businesses.BusinessKeyList;
        var at = keys.IndexOf(top.key);
        // IndexOf gives -1 for an unlisted key, and -1 + 1 would open the first business of the
        // list, hence the check on at. Nothing happens either when the top business is the last
        // one.
        if (at < 0 || at + 1 >= keys.Count || businesses.GetBusinessData(keys[at + 1]) is not { } next)
            return;

        businesses.SetFirstOpen(next.key);
        if (Data.User.Card?.GetBaseCardData(next.TableDefaultCard?.Key) is { } card)
        {
            card.SetFirstOpen();
            if (!card.IsExists)
                card.AddCard(1);
        }

        EventStateManager.Send(EventName.Business.Purchase, next);
    }

    /// <summary>One producing floor's clock: minus the time gathered towards its next cycle.</summary>
    public sealed class BusinessProcess(BusinessData data)
    {
        public BusinessData data = data;
        public float curCool;

        /// <summary>
        /// Elapsed time gathers below zero in curCool, and the early returns leave it there for the
        /// next call. Goods are paid only once the whole seconds gathered exceed one cycle.
        /// </summary>
        public void Process(float seconds)
        {
            curCool -= seconds;
            if (curCool > 0)
                return;

            var gathered = (int)Math.Abs(curCool);
            var cool = data.TableBusinessLevel?.coolTimeSecond ?? 0;
            if (cool <= 0 || cool >= gathered)
                return;

            // With a cool of 3 and 7 seconds gathered, 2 cycles are paid and curCool becomes -1,
            // which counts towards the next cycle.
            var cycles = (int)(gathered / cool);
            curCool = -(gathered % cool);
            var amount = data.GetIncome(BonusFlags.All) * cycles;
            data.Item.Add(amount);
            Data.User.Quest?.AssignQuest(new QuestInfoBusinessProductCollect(data.key, amount));
            UIStateManager.Send(EventName.Quest.Accept);
        }
    }

    public sealed class ElevatorProcess(BusinessData data)
    {
        public BusinessData data = data;
        /// <summary>
        /// The goods aboard: raised at the floors, then moved to the depository and cleared on each
        /// return.
        /// </summary>
        public BigNum item;
    }

    /// <summary>
    /// Needs no load of its own, since RunTruck moves each load from stock to currency within one
    /// pass.
    /// </summary>
    public sealed class TruckProcess(BusinessData data)
    {
        public BusinessData data = data;
    }
}
