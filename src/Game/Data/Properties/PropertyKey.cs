namespace Sugarloft.Game;

/// <summary>The property keys by name. Those of businesses, offline time and the piggy bank follow the mode played.</summary>
public static class PropertyKey
{
    public static string AdTicket_1 => TableKeys.Property_AdTicket_1_All;

    public static string AdTicket_2 => TableKeys.Property_AdTicket_2_All;

    public static string AdTicket_Complate => TableKeys.Property_AdTicket_3_All;

    public static string EventPass => TableKeys.Property_EventPass_All;

    public static string Attendance => TableKeys.Property_Attendance_Scenario;

    public static string IncreaseIncome =>
        ByMode(TableKeys.Property_IncreaseIncome_Scenario, TableKeys.Property_IncreaseIncome_Event);

    public static string IncreaseOfflineTime =>
        ByMode(TableKeys.Property_IncreaseOfflineTime_Scenario, TableKeys.Property_IncreaseOfflineTime_Event);

    public static string DepositoryIncome =>
        ByMode(TableKeys.Property_DepositoryIncome_Scenario, TableKeys.Property_DepositoryIncome_Event);

    public static string BusinessSpeed =>
        ByMode(TableKeys.Property_BusinessSpeed_Scenario, TableKeys.Property_BusinessSpeed_Event);

    public static string TransportIncome =>
        ByMode(TableKeys.Property_TransportIncome_Scenario, TableKeys.Property_TransportIncome_Event);

    public static string PiggyBank => ByMode(TableKeys.Property_PiggyBank_Scenario, TableKeys.Property_PiggyBank_Event);

    /// <summary>The scenario's key while the scenario is played, or before any mode is; otherwise the events' key.</summary>
    private static string ByMode(string scenario, string events) =>
        Data.User.Mode?.IsScenarioMode ?? true ? scenario : events;
}
