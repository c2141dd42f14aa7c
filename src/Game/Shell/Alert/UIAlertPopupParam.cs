namespace Sugarloft.Game;

/// <summary>The buttons an alert shows.</summary>
[Flags]
public enum PopupButtonFlags
{
    None = 0,
    Close = 2,
    Confirm = 4,
    Cancel = 8,
    ConfirmOrClose = Confirm | Close,
    ConfirmOrCancel = Confirm | Cancel,
}

/// <summary>What the general message box says and which buttons it has.</summary>
public sealed class UIAlertPopupParam : Zentrik.UI.UIBasePopupParam<UIAlertPopupParam>
{
    public PopupButtonFlags ButtonType { get; set; }

    public string Description { get; set; } = "";

    public static UIAlertPopupParam Create(string description)
    {
        var param = Create();
        param.Description = description;
        return param;
    }

    public override void Initialize()
    {
        base.Initialize();
        ButtonType = PopupButtonFlags.ConfirmOrClose;
        Description = "Desc";
    }

    public UIAlertPopupParam SetButtonType(PopupButtonFlags buttonType)
    {
        ButtonType = buttonType;
        return this;
    }

    public override void OnExit() => Dispose(this);
}
