/*
 * Adds a lock to the menu tab. On waking it registers with the lock manager, whose calls to
 * SetLock and SetUnlock change the greying and the level text. A tap asks the user's lock record
 * afresh rather than looking at the greying.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>A menu tab of a feature that opens later: grey with the level it opens at, and a tap says so instead of switching.</summary>
public class UIMenuTabLockContents : UIMenuTab, ILockContents
{
    public LockContentsType lockContentsType;
    public CanvasGrayScaleGroup? grayLock;
    public Label? textLock;

    private static UserLockContents? Record => Data.User.LockContents;

    public void SetLockContents() => LockContentsManager.Instance.SetLockContents(lockContentsType, this);

    public override void OnClick()
    {
        // A missing record gives null, which is not false, so the tab then counts as locked and,
        // having no row, shows no toast either.
        if (Record?.IsLockContents(lockContentsType) == false)
        {
            base.OnClick();
            return;
        }

        if (Record?.GetLockContents(lockContentsType)?.TableData is { } row)
            UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Format(TableKeys.LOC_Toast_37, row.lockValue)));
    }

    public void SetLock()
    {
        grayLock.OrNull()?.grayScale = true;
        if (Record?.GetLockContents(lockContentsType)?.TableData is { } row)
            textLock.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "LV {0}", row.lockValue);
    }

    public void SetUnlock()
    {
        grayLock.OrNull()?.grayScale = false;
        textLock.OrNull()?.Text = "";
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Registering waits for user data; if there is none on waking, SetLockContents must be
        // called later.
        if (Data.User.Datas is not null)
            SetLockContents();
    }
}
