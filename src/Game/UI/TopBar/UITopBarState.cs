/*
 * Turns messages into changes of the top bar. A currency refresh goes straight to the view, while
 * a mask message first stores the mask in the model and then has the view redraw from it, in that
 * order because the view reads the model. The view comes from the UI manager and may be absent; a
 * mask is still kept then.
 */
namespace Sugarloft.Game;

/// <summary>The top bar's layer, from a mode's start to its end: it refreshes the counters and takes the tabs' masks.</summary>
[ModeLayer(ModeLayer.TopBar)]
public class UITopBarState : BaseUISubState<UITopBarModel, UITopBarView>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case EventName.OnRefreshCurrency:
                View.OrNull()?.OnRefresh();
                break;
            // A payload that is not a CurrencyFlag fails the guard, so the message is passed over.
            case EventName.TopBar.SetCurrencyActiveMask when message.InParams.TryCast(out CurrencyFlag mask):
                Model.SetActiveMask(mask);
                View.OrNull()?.OnRefreshState();
                break;
            case EventName.TopBar.SetCurrencyHighlightMask when message.InParams.TryCast(out CurrencyFlag mask):
                Model.SetHighlightMask(mask);
                View.OrNull()?.OnRefreshState();
                break;
        }
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter();
    }

    protected override UITopBarView? GetView() => UIManager.Instance.OrNull()?.UITopBarView;
}
