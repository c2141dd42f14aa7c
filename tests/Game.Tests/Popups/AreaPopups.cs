using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

/// <summary>What the tests of the area's popups ask of the running screen.</summary>
internal static class AreaPopups
{
    public static List<BaseUISubState> Open => [.. UIStateManager.Instance.GetCurState()!.PopupFSM.CurrentStates.OfType<BaseUISubState>()];

    public static T? Find<T>() where T : BaseUISubState => Open.OfType<T>().FirstOrDefault();
}
