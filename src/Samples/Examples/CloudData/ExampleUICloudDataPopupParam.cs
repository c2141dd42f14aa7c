using Zentrik.Table;

namespace Sugarloft.Samples.Examples;

public enum CloudPopupType
{
    Save = 0,
    Load = 1,
}

/// <summary>Whether the player is about to save or load, and the cloud copy as it was read when the popup was asked for.</summary>
public sealed class ExampleUICloudDataPopupParam : ExampleUIPopupParam<ExampleUICloudDataPopupParam>
{
    public CloudPopupType popupType;

    /// <summary>Null when the cloud holds no readable copy.</summary>
    public ExampleUserDatas? cloudUserDatas;

    protected override string TemplateName => "TamplateUICloudDataPopup";

    public static ExampleUICloudDataPopupParam Create(CloudPopupType popupType)
    {
        var param = Create();
        param.popupType = popupType;
        return param;
    }

    protected override void OnReset()
    {
        popupType = CloudPopupType.Save;
        cloudUserDatas = ExampleUserDatas.Parse(ExampleGameService.Instance.GetCloudString(ExampleUserDatas.FILE_NAME));
    }
}

/// <summary>The comparison of the two copies, and the cool-down between two saves or two loads.</summary>
public sealed class ExampleUICloudDataPopupModel : ExampleUIPopupModel<ExampleUICloudDataPopupParam>
{
    public bool IsCloudData() => Param?.cloudUserDatas is not null;

    public TimeSpan GetCloudRemainTime()
    {
        var (coolKey, last) = Param?.popupType switch
        {
            CloudPopupType.Save => ("DefineValue_CLOUD_SAVE_COOL_SECOND", ExampleGlobalData.CloudSaveTime),
            CloudPopupType.Load => ("DefineValue_CLOUD_LOAD_COOL_SECOND", ExampleGlobalData.CloudLoadTime),
            _ => (null, 0L),
        };
        if (coolKey is null)
            return TimeSpan.Zero;

        var cool = TimeSpan.FromSeconds(ExampleTableAccess.GetTableExampleDefineValueData(coolKey)?.value ?? 0);
        return cool - (ExampleClock.LocalNow - new DateTime(last));
    }

    public bool IsCloudPassRemainTime() => GetCloudRemainTime().TotalSeconds <= 0;

    /// <summary>Whether the action would put older progress over newer.</summary>
    public bool IsLagacyData()
    {
        if (Param is not { cloudUserDatas: { } cloud } param)
            return false;

        var local = ExampleUserDataManager.User.level;
        return param.popupType == CloudPopupType.Save ? local < cloud.user.level : cloud.user.level < local;
    }
}

public sealed class ExampleUICloudDataPopupState
    : ExampleUIPopupState<ExampleUICloudDataPopupModel, ExampleUICloudDataPopupView, ExampleUICloudDataPopupParam>;
