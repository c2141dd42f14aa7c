namespace Zentrik.UI;

/// <summary>The view of a popup, whatever its model.</summary>
public class UIBasePopupView : Component;

/// <summary>Shows a popup's model, with its opening animation, its sounds and its decorative figure.</summary>
public class UIBasePopupView<T> : UIBasePopupView
    where T : UIBasePopupModel
{
    private const string DefaultSoundKey = "Sound_Sfx_Popup_Open";

    public AnimatorPlayer? InOutAnimatorPlayer;
    public string InName = "In";
    public string OutName = "Out";
    public IPopupFigure? popupUnit;
    public bool isSound = true;
    public string openSoundKey = string.Empty;
    public string closeSoundKey = string.Empty;

    protected T Model { get; set; } = null!;

    public virtual void OnEnter(T model)
    {
        Model = model;
        popupUnit?.OnEnter();
        OnSoundEnter();
    }

    public virtual void OnExit()
    {
        popupUnit?.OnExit();
        OnSoundExit();
    }

    public virtual void OnSoundEnter() => PlaySound(openSoundKey);

    public virtual void OnSoundExit() => PlaySound(closeSoundKey);

    public virtual void OnRefresh() { }

    public virtual void OnEnterAnimation(Action? callback)
    {
        if (InOutAnimatorPlayer.IsAlive())
            InOutAnimatorPlayer.OnPlay(InName, Complete);
        else
            Complete();

        void Complete()
        {
            OnEnterAnimationComplete();
            callback?.Invoke();
        }
    }

    /// <summary>Closes at once. An override that animates calls back at its end; the view is destroyed only then.</summary>
    public virtual void OnExitAnimation(Action? callback)
    {
        OnExitAnimationComplete();
        callback?.Invoke();
    }

    public virtual void OnEnterAnimationComplete() { }

    public virtual void OnExitAnimationComplete() { }

    public virtual void OnCloseClick() => UIStateManager.Send(PopupMessage.Close);

    private void PlaySound(string key)
    {
        if (isSound)
            Services.Find<ISoundPlayer>()?.OnPlay(string.IsNullOrEmpty(key) ? DefaultSoundKey : key);
    }
}
