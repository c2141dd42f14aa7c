/*
 * Builds the account sheet and reports the player's decision through one of two callbacks. Open is
 * the way in: it builds the tree, stores the callbacks, then puts in the starting name and labels
 * the button. After that each change of the text relabels the button, while the button and the
 * field's submit both lead to OnSignInClick. Label and sign-in both pass the text through
 * LocalAccountProvider.ToLogin, so the name on the button is the one handed over.
 */
using Sugarloft.Game;
using Zentrik;
using Zentrik.Table;

namespace Sugarloft.Desktop;

/// <summary>The desktop's account sheet: which local account to sign in as, typed or kept from last time, or cancel.</summary>
public sealed class ProviderSheetView : Component
{
    /// <summary>Over the loading cover, which the settings show while the sheet waits, as a system sheet would be.</summary>
    public const int SortOrder = 1050;

    private TextInput input = null!;
    private Label signInText = null!;
    private Action<string>? onChoose;
    private Action? onCancel;

    public static ProviderSheetView Open(string provider, string name, Action<string> onChoose, Action onCancel)
    {
        var root = Templates.Build(() => Build(provider));
        root.KeepAcrossScenes();
        var view = root.Get<ProviderSheetView>()!;
        (view.onChoose, view.onCancel) = (onChoose, onCancel);
        view.input.Text = name;
        // The button is built with a null label, so it is set here whether or not assigning Text
        // raises Changed.
        view.OnTyped(name);
        return view;
    }

    public static SceneObject Build(string provider)
    {
        var view = new ProviderSheetView();
        var sheet = Kit.Screen("ProviderSheet", SortOrder, Kit.Modal(
            Kit.Frame(Kit.Title(TableKeys.LOC_AccountSheet_Title), Kit.CloseButton(view.OnCancelClick),
                Kit.Text(TableKeys.LOC_AccountSheet_Text),
                Kit.Input().Named("LoginName").Bind(out view.input),
                Kit.Note(TableKeys.LOC_AccountSheet_Note),
                Kit.ButtonRow(
                    Kit.SecondButton(TableKeys.LOC_Common_3, view.OnCancelClick).Named("Cancel"),
                    Kit.GoButton(null, view.OnSignInClick).Named("SignInAs").Bind(out view.signInText)))));
        // These lines must follow the tree, since Bind fills view.input while the tree is built.
        view.input.Changed += view.OnTyped;
        view.input.Submitted += _ => view.OnSignInClick();
        view.input.CharacterLimit = 24;
        return sheet.With(view);
    }

    public void OnSignInClick()
    {
        // When ToLogin gives null the click does nothing and leaves onChoose in place, so the
        // player can go on typing.
        if (LocalAccountProvider.ToLogin(input.Text) is { } name)
            Callback.Take(ref onChoose)?.Invoke(name);
    }

    public void OnCancelClick() => Callback.Take(ref onCancel)?.Invoke();

    private void OnTyped(string text) =>
        signInText.Text = LocalAccountProvider.ToLogin(text) is { } name ? Localize.Format(TableKeys.LOC_AccountSheet_SignInAs, name) : Localize.Get(TableKeys.LOC_AccountSheet_TypeName);
}
