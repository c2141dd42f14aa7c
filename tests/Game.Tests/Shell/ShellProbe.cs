namespace Sugarloft.Game.Tests.Shell;

/// <summary>Hears what the screen side is told, as a UI layer that does nothing else.</summary>
internal sealed class ShellProbe : BaseUISubState
{
    public static readonly RunLocal<List<(string Msg, IEventParam? Param)>> Heard = new(() => []);

    public static List<float> Progress => [.. Heard.Value.Where(each => each.Msg == EventName.OnLoadingProgress)
        .Select(each => each.Param.TryCast(out float rate) ? rate : float.NaN)];

    public override void OnEvent(EventMessage message) => Heard.Value.Add((message.Msg, message.InParams));
}
