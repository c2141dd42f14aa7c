using Newtonsoft.Json;

namespace Sugarloft.Game;

public partial class BusinessData
{
    private static float Now => (float)Time.Now;

    /// <summary>The length of one cycle: set from outside for the elevator and the truck, from the table otherwise.</summary>
    [JsonIgnore]
    public float CoolTime
    {
        get => IsLogistics ? coolTime : TableBusinessLevel?.coolTimeSecond ?? 0;
        set => coolTime = value;
    }

    /// <summary>
    /// Seconds left in the running cycle, 0 when none has run. Each read advances the speed property's gain over the time
    /// since the previous read, so the world reads it every frame.
    /// </summary>
    [JsonIgnore]
    public float RemainCoolTime
    {
        get
        {
            if (!hasWorked)
                return 0;

            var elapsed = SpeedDelta;
            // Read again in the same frame, no time has passed to speed up.
            if (elapsed != 0 && BusinessType == BusinessType.Business && Data.User.Property is { } property &&
                property.IsProperty(PropertyKey.BusinessSpeed))
            {
                workTime -= elapsed * property.GetValue(PropertyKey.BusinessSpeed);
            }

            return CoolTime - (Now - workTime);
        }
    }

    [JsonIgnore] public bool IsCoolTimePass => RemainCoolTime <= 0;

    [JsonIgnore] public float CoolTimeGauge => 1 - RemainCoolTime / CoolTime;

    /// <summary>Game time since the last speed-up step; reading it restamps the step.</summary>
    [JsonIgnore]
    public float SpeedDelta
    {
        get
        {
            var now = Now;
            var delta = now - lastSpeedTime;
            lastSpeedTime = now;
            return delta;
        }
    }

    /// <summary>Starts a cycle now. The speed-up counts from here, not from a stamp left by an earlier cycle.</summary>
    public void StartWork()
    {
        workTime = Now;
        lastSpeedTime = workTime;
        hasWorked = true;
        isWorkReservation = false;
    }

    public bool IsWorkable() => IsExists && RemainCoolTime <= 0 && IsTargetStored();

    public bool IsTargetStored() => BusinessType switch
    {
        BusinessType.Depository => IsTargetStoredDepository(),
        BusinessType.Transport => IsTargetStoredTransport(),
        _ => true,
    };

    /// <summary>Some producing business of the area holds product for the elevator.</summary>
    public bool IsTargetStoredDepository()
    {
        var business = Data.User.Business;
        if (business is null)
            return false;

        foreach (var key in business.BusinessKeyList)
        {
            if (business.GetBusinessData(key) is { IsLogistics: false } data && data.BusinessType != BusinessType.EventStore &&
                data.IsStored)
                return true;
        }

        return false;
    }

    /// <summary>The depository holds product for the truck.</summary>
    public bool IsTargetStoredTransport() =>
        Data.User.Business?.GetBusinessData(BusinessType.Depository) is { IsExists: true, IsStored: true };
}
