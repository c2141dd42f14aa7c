namespace Zentrik.UI;

/// <summary>The decorative character that the game shows on a popup while it is open.</summary>
public interface IPopupFigure
{
    void OnEnter();

    void OnExit();
}
