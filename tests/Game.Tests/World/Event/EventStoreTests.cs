/*
 * Checks how an event store turns its cycles into tickets and ranking scores. The constructor
 * builds the event's tables and user data, enters the event mode, spawns the store with one ride
 * above it, and swaps the store's upload for one that only notes the score and hands back an
 * unfinished task. A test runs Cycle, reads the tickets and the noted scores, and finishes an
 * upload itself when the answer matters. The last tests check RankingScore alone.
 */
using Mirrowtide;

namespace Sugarloft.Game.Tests;

/// <summary>
/// An event area of one store that makes 10 tickets a level in 2 s, its score uploads heard by the test: each one is
/// answered only when the test says so.
/// </summary>
public sealed class EventStoreTests : SmallTables
{
    private const string Store = "Business_Store";
    private const string Ride = "Business_Ride";

    /// <summary>
    /// Kept in the order of sending. Each answer stays open until a test sets a result or an
    /// exception on it, which is how uploads are made to overlap.
    /// </summary>
    private readonly List<(int Score, TaskCompletionSource<PlayerRankingScore?> Answer)> uploads = [];

    public EventStoreTests()
    {
        Give("Mode", "Mode_E: {_modeType: 'EventThemePark', _index: 1, _softCurrencyKey: 'Currency_Cone', _eventSpecialCurrencyKey: 'Currency_Ticket'}");
        Give("EventDate", "Event_E: {_modeKey: 'Mode_E', _startTime: '2026-11-30', _endTime: '2027-12-20'}");
        Give("Area", "Area_E: {_modeType: 'EventThemePark', _modeGroupKey: 'Mode_E', _areaIndex: 1, _incomeBonusRate: 1}");
        Give("Currency", "Currency_Cone: {}, Currency_Ticket: {}");
        Give("Business", $$"""
            {{Store}}: {_businessType: 'EventStore', _businessPrefebName: '{{Store}}'},
            {{Ride}}: {_businessType: 'Business', _businessPrefebName: '{{Ride}}'}
            """);
        Give("BusinessLevel", $$"""
            E_Store: {_areaGroupKey: 'Area_E', _bussinessKey: '{{Store}}', _unlockType: 'Open', _incomeDefault: '10', _coolTimeSecond: 2},
            E_Ride: {_areaGroupKey: 'Area_E', _bussinessKey: '{{Ride}}', _unlockType: 'Open', _incomeDefault: '1', _coolTimeSecond: 2}
            """);
        // The event property and the booster rates below are there to be looked up, but neither
        // raises income in these tests: a cycle pays the plain 10 and not 20.
        Give("Property", "Property_IncreaseIncome_Event: {_modeType: 'Event', _duration: 0, _nonValue: 1, _value: 2}");
        Give("DefineValueList", "DVL_BOOSTER_INCOME_MINUTE_LIST: {_list: [30]}, DVL_BOOSTER_INCOME_RATE_LIST: {_list: [2]}");
        // With a coefficient of 1 a level bonus multiplies by one, so amounts stay at 10 a level
        // and are easy to foresee.
        Give("DefineValue", """
            S_UNIT: {_value: 1000}, S_COEFFICIENT: {_value: 1}, S_CONDITION: {_value: 1000},
            DV_EVENT_BUSSINESS_EVENT_STORE_LEVEL_BONUS_UNIT_1: {_value: 1000},
            DV_EVENT_BUSSINESS_EVENT_STORE_LEVEL_BONUS_COEFFICIENT: {_value: 1}
            """);
        Give("DefineNameList", """
            DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_1: {_list: ['S_UNIT', 'S_UNIT']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_2: {_list: ['S_UNIT', 'S_UNIT']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_UNIT_3: {_list: ['S_UNIT', 'S_UNIT']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_COEFFICIENT: {_list: ['S_COEFFICIENT', 'S_COEFFICIENT']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_LESS_CONDITION_1: {_list: ['S_CONDITION', 'S_CONDITION']},
            DNL_MODE_BUSINESS_LEVEL_BONUS_LESS_CONDITION_2: {_list: ['S_CONDITION', 'S_CONDITION']}
            """);

        var datas = new UserDatas();
        datas.Open();
        // Must come before the lines below, which reach the event and business records through
        // Data.User.
        Data.User.Set(datas);
        Data.User.Event!.eventDateKey = "Event_E";
        Enter(ModeType.EventThemePark);
        datas.SwitchMode(ModeType.EventThemePark);
        SugarloftGame.Register();
        // Uploads go out only while this is on; the offline test turns it off again.
        GlobalData.Data.IsNetwork = true;

        Floor = PoolManager.BusinessPool!.Spawn<BusinessEventStore>(Store)!;
        Floor.OnEnter(Data.User.Business!.GetBusinessData(Store));
        RideFloor = PoolManager.BusinessPool!.Spawn<Business>(Ride)!;
        RideFloor.SceneObject.Position = new Vector3(0, FloorRoom.Spacing, 0);
        RideFloor.OnEnter(Data.User.Business!.GetBusinessData(Ride));
        Floor.uploadScore = score =>
        {
            var answer = new TaskCompletionSource<PlayerRankingScore?>();
            uploads.Add((score, answer));
            return answer.Task;
        };
    }

    private BusinessEventStore Floor { get; }

    private Business RideFloor { get; }

    private static CurrencyBigNumData Tickets => Data.User.Currency!.EventSpecial;

    /// <summary>
    /// Builds a new array at each read, so it shows the uploads up to that moment.
    /// </summary>
    private int[] Sent => [.. uploads.Select(upload => upload.Score)];

    /// <summary>
    /// One tap makes one cycle, as the store has no manager here, and 2.2 s is just enough for its
    /// 2 s to end.
    /// </summary>
    private void Cycle()
    {
        Floor.OnBusinessClick();
        Run.Wait(2.2);
    }

    [Fact]
    public void A_cycle_pays_the_events_currency_and_sends_everything_ever_gained_even_after_a_spend()
    {
        Cycle();
        Assert.Equal(new BigNum(10), Tickets.Value.Value);
        Assert.True(Data.User.Business!.GetBusinessData(Store)!.IsStored);

        // Spending parts the two numbers: the purse goes 10, 3, 13, while the score counts all
        // that was ever gained and goes 10, 20.
        Tickets.Sub(new BigNum(7));
        Cycle();

        Assert.Equal(new BigNum(13), Tickets.Value.Value);
        Assert.Equal([10, 20], Sent);
    }

    [Fact]
    public void Two_cycles_ended_before_any_answer_send_two_scores_each_of_its_moment_and_only_a_taken_one_refreshes_the_rank()
    {
        var ear = Heard.Listen();
        Cycle();
        Cycle();
        Assert.Equal([10, 20], Sent);
        // Both are open at once, so the second upload did not wait for the first one's answer.
        Assert.Equal(2, Floor.PendingUploads);

        uploads[0].Answer.SetResult(new PlayerRankingScore());
        // The failed upload also leaves the pending count, or it would stay at 1, but it must not
        // announce a new rank.
        uploads[1].Answer.SetException(new NetworkErrorException(ErrorCode.SERVER_TIMEOUT));
        // Gives the code waiting on the two answers a step to run before its results are read.
        Run.Step();
        Assert.Equal(0, Floor.PendingUploads);
        Assert.Equal(1, ear.Count(EventName.OnRankChange));
    }

    [Fact]
    public void Nothing_is_sent_offline_nor_for_an_import_without_an_amount()
    {
        // An import message with no amount in it reaches the store but has nothing to add to the
        // score.
        BusinessStateWork.SendByKey(Store, EventName.Business.Import);
        Assert.Empty(uploads);

        GlobalData.Data.IsNetwork = false;
        Cycle();
        // The tickets are paid without a network; only the upload is left out.
        Assert.Equal(new BigNum(10), Tickets.Value.Value);
        Assert.Empty(uploads);
    }

    [Fact]
    public void The_highest_ride_carries_the_parks_big_top_and_the_store_never_a_roof()
    {
        BusinessManager.Instance.Send(EventMessageManager.CreateMessage(EventName.Business.OnChangeTop));
        Assert.Null(Floor.View.businessRoof);
        Assert.Equal(ParkRoof.LandingPad, RideFloor.View.businessRoof?.SceneObject.Name);
    }

    /// <summary>
    /// The cases cover both ends: 12.7 loses its fraction and gives 12, -3 is raised to 0, and
    /// 2.2e9 is just over int.MaxValue (2,147,483,647), where a plain cast could not hold it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(12.7, 12)]
    [InlineData(-3, 0)]
    [InlineData(2.2e9, int.MaxValue)]
    [InlineData(4e15, int.MaxValue)]
    public void The_score_is_the_total_cut_to_a_whole_number_and_held_at_the_rankings_top(double total, int score) =>
        Assert.Equal(score, RankingScore.Of(total));

    [Fact]
    public void A_total_far_past_single_precision_still_scores_the_top() =>
        Assert.Equal(int.MaxValue, RankingScore.Of(new BigNum(5, 30u)));
}
