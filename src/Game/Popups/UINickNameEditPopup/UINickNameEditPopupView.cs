/*
 * Lets the player type a name, tests it on this computer, and sends it to the server when Confirm
 * is pressed. The typed text reaches Model.nickName through OnEndEdit, and OnConfirmClick reads it
 * from there. While the call runs, the loading cover is up and the parameter is locked against
 * closing; OnChanged or OnRefused lifts both when the answer comes. The gems are charged in
 * OnChanged, after the server has taken the name.
 */
using System.Globalization;
using Mirrowtide;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>A line to type the name in, what the change costs, and a button that sends it to the server.</summary>
public sealed class UINickNameEditPopupView : UIBasePopupView<UINickNameEditPopupModel>
{
    public TextInput inputField = null!;
    public UIPrice price = null!;
    public Label? textResult;
    public SceneObject? goButton;

    private static UILoading? Cover => UILoading.Current;

    public override void OnEnter(UINickNameEditPopupModel model)
    {
        base.OnEnter(model);
        inputField.Validate = OnValidateInput;
        inputField.EditEnded += OnEndEdit;
        inputField.EditBegan += OnSelect;
        OnRefresh();
    }

    /// <summary>
    /// Mirrors OnEnter: a handler left on the input would run twice per edit if the view were
    /// entered again.
    /// </summary>
    public override void OnExit()
    {
        inputField.Validate = null;
        inputField.EditEnded -= OnEndEdit;
        inputField.EditBegan -= OnSelect;
        base.OnExit();
    }

    /// <summary>The price shown is the one charged.</summary>
    public override void OnRefresh()
    {
        // Zero means a first name, which shows the free label in place of a gem price.
        var cost = UINickNameEditPopupModel.Cost;
        if (cost == 0)
        {
            price.SetPrice(TableKeys.Currency_Free, 0, null, false);
            price.SetPriceText(Localize.Get(TableKeys.LOC_Popup_Nick_Free));
        }
        else
        {
            price.SetPrice(TableKeys.Currency_Gem, cost, null, true);
        }

        ShowResult("");
        ReflashInputField();
    }

    /// <summary>The line under the name takes room only while it has something to say.</summary>
    public void ShowResult(string text)
    {
        if (textResult.OrNull() is not { } result)
            return;

        result.Text = text;
        result.SceneObject.SetActive(text.Length > 0);
    }

    /// <summary>Drops marks, format characters, emoji and most symbols as they are typed; letters of any script pass.</summary>
    public char OnValidateInput(string text, int index, char addedChar) => char.GetUnicodeCategory(addedChar) switch
    {
        UnicodeCategory.NonSpacingMark or UnicodeCategory.Format or UnicodeCategory.Surrogate or UnicodeCategory.OtherPunctuation
            or UnicodeCategory.MathSymbol or UnicodeCategory.ModifierSymbol or UnicodeCategory.OtherSymbol => '\0',
        _ => addedChar,
    };

    public void OnSelect(string value) => UIStateManager.Send(EventName.UINickNameEditPopupState.OnSelectInputField);

    /// <summary>
    /// Writing the stored text back keeps the input line and the model the same after each edit.
    /// </summary>
    public void OnEndEdit(string value)
    {
        Model.nickName = value;
        ReflashInputField();
    }

    public void OnConfirmClick()
    {
        // The model gets the text only when an edit ends, so a line still being typed must be
        // ended before the name is read below.
        if (inputField.IsEditing)
            inputField.EndEdit();

        var nick = Model.nickName;
        // ToastKey gives null for Success alone, so any failed test stops here, before the cover
        // and the lock are set.
        if (UINickNameEditPopupModel.ToastKey(UINickNameEditPopupModel.CheckNickName(nick)) is { } failed)
        {
            Toast(failed);
            return;
        }

        if (Model.Param is not { } param)
            return;

        Cover?.Show(15, null);
        // From here on, each way out must clear this lock and hide the cover: the lack of gems
        // just below, OnChanged and OnRefused.
        param.IsLockClose = true;
        // Read once and passed to OnChanged, so the sum tested is the sum charged. Cost depends on
        // whether UserName is set, so reading it again after the call could turn a free first name
        // into a paid change.
        var cost = UINickNameEditPopupModel.Cost;
        // A missing purse counts as too few gems. With a cost of 50, a purse of 49 stops here and
        // one of 50 goes on; a free name passes with a purse of 0.
        if (Data.User.Currency is not { } purse || purse.Hard < cost)
        {
            param.IsLockClose = false;
            PurchaseManager.Instance.OnLackPopup(TableKeys.Currency_Gem);
            Cover?.Hide();
            return;
        }

        _ = NetworkManager.Instance.PutPlayerSummaryAsync(nick, new SummaryInfo(),
            () => OnChanged(param, cost),
            code => OnRefused(param, code));
    }

    /// <summary>
    /// Runs when the server's answer arrives, by which time the view may be gone; hence the alive
    /// tests around what touches it. The save and the name-change event wait for the purchase to
    /// report success.
    /// </summary>
    private void OnChanged(UINickNameEditPopupParam param, int cost)
    {
        var payment = PurchaseData.Create(TableKeys.Currency_Gem, cost).SetRSN(Define.Name(TableKeys.DN_LOG_RSN_NICK_CHANGE));
        PurchaseManager.Instance.OnPurchase(payment, static result =>
        {
            if (result != eResult.Success)
                return;

            Data.SaveData(0);
            UIStateManager.Send(EventName.UINickNameEditPopupState.OnNickNameChange);
        });
        this.OrNull()?.ShowResult(Localize.Get(TableKeys.LOC_Network_101));
        Cover?.Hide();
        Toast(TableKeys.LOC_Network_101);
        // Cleared before OnCloseClick, since a locked parameter would hold the popup open.
        param.IsLockClose = false;
        if (this.IsAlive())
            OnCloseClick();
    }

    /// <summary>
    /// Static, as it needs just the parameter and not a living view. A name already in use gets its
    /// toast; with any code the cover and the lock go, so the player can try another name.
    /// </summary>
    private static void OnRefused(UINickNameEditPopupParam param, ErrorCode code)
    {
        if (code == ErrorCode.USERNAME_ALREADY_EXISTS)
            Toast(TableKeys.LOC_Network_103);
        Cover?.Hide();
        param.IsLockClose = false;
    }

    /// <summary>
    /// A player without a name has null here, shown as an empty line.
    /// </summary>
    private void ReflashInputField() => inputField.Text = Model.nickName ?? "";

    private static void Toast(string key) => UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Get(key)));

    [Template(UINickNameEditPopupParam.PopupPath + UINickNameEditPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UINickNameEditPopupView();
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_Nick_Title), Kit.CloseButton(view.OnCloseClick),
            Kit.Text(TableKeys.LOC_Popup_Nick_Desc).Aligned(Align.Center),
            Kit.Input(TableKeys.LOC_Popup_Nick_Placeholder).Named("NickName").Bind(out view.inputField),
            Kit.Note().Aligned(Align.Center).Named("Result").Bind(out view.textResult),
            Kit.ButtonRow(
                Kit.Button(Palette.Go, view.OnConfirmClick,
                        Kit.Caption(TableKeys.LOC_Popup_Nick_Confirm).OnOneLine(),
                        Kit.Pill(Palette.Smoke, Kit.PriceTag(56).Bind(out view.price)))
                    .Named("ChangeName").Bind(out view.goButton)));
    }
}
