using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>A button of the menu bar: its icon grows and its name stands out while its tab is shown.</summary>
public sealed class MenuBarTab : UIBaseMenuTab, ILockContents
{
    private const float Seconds = 0.2f;

    public ContentType tab;
    public SceneObject icon = null!;
    public Label caption = null!;

    /// <summary>The feature the tab opens, when it opens later; <see cref="LockContentsType.None"/> for a tab always open.</summary>
    public LockContentsType lockContentsType;
    public CanvasGrayScaleGroup? grayLock;
    public Label? textLock;

    /// <summary>The tag that carries <see cref="textLock"/>, shown only while the tab is locked.</summary>
    public SceneObject? goLock;

    private bool IsLocked => lockContentsType != LockContentsType.None && Data.User.LockContents?.IsLockContents(lockContentsType) != false;

    public override void OnSelectChange(bool isSelect, bool isAnimation)
    {
        Register();
        var scale = new Vector3(isSelect ? 1.18f : 1);
        var lift = new Vector3(0, isSelect ? 18 : 0, 0);
        caption.Style = isSelect ? TextStyles.OnColor : TextStyles.Note with { Size = 34 };
        icon.KillTweens();
        if (isAnimation)
        {
            icon.TweenScale(scale, Seconds).SetEase(Ease.OutBack);
            icon.TweenLocalMove(lift, Seconds).SetEase(Ease.OutQuad);
        }
        else
        {
            (icon.LocalScale, icon.LocalPosition) = (scale, lift);
        }
    }

    /// <summary>A locked tab says from which area it opens instead of switching.</summary>
    public void OnClick()
    {
        if (!IsLocked)
        {
            UIStateManager.Send(EventName.OnMenuTab, tab);
            return;
        }

        if (Data.User.LockContents?.GetLockContents(lockContentsType)?.TableData is { } row)
            UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Format(TableKeys.LOC_Toast_37, row.lockValue)));
    }

    public void SetLock()
    {
        grayLock.OrNull()?.grayScale = true;
        if (Data.User.LockContents?.GetLockContents(lockContentsType)?.TableData is { } row)
            textLock.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "LV {0}", row.lockValue);
        goLock?.SetActive(true);
    }

    public void SetUnlock()
    {
        grayLock.OrNull()?.grayScale = false;
        textLock.OrNull()?.Text = "";
        goLock?.SetActive(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Register();
    }

    // The bar can be made before the player's record is read; it registers as soon as the record is there.
    private void Register()
    {
        if (lockContentsType != LockContentsType.None && Data.User.Datas is not null
            && LockContentsManager.Instance.GetLockContents<MenuBarTab>(lockContentsType) != this)
            LockContentsManager.Instance.SetLockContents(lockContentsType, this);
    }
}
