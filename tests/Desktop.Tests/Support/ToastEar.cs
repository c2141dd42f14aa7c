using Sugarloft.Game;
using Zentrik;

namespace Sugarloft.Desktop.Tests;

/// <summary>A screen layer that keeps the text of every toast asked for, whether or not a toast layer shows it.</summary>
public sealed class ToastEar : BaseUISubState
{
    public List<string> Texts { get; } = [];

    public static ToastEar Listen() => UIStateManager.Instance.AddSubStateImmediately<ToastEar>()!;

    public override void OnEvent(EventMessage message)
    {
        if (message.Msg == EventName.OnToast && message.InParams.TryCast(out ToastParam toast))
            Texts.Add(toast.text);
        base.OnEvent(message);
    }
}
