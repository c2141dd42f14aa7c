namespace Sugarloft.Harness;

/// <summary>A platform service under a test's control. Like a real one it never answers inside the call that asks.</summary>
public abstract class FakeKit
{
    /// <summary>While set, requests fail.</summary>
    public bool Fails { get; set; }

    /// <summary>While set, answers are held back.</summary>
    public bool Hangs { get; set; }

    /// <summary>What the game asked for, oldest first, such as "Load Rewarded".</summary>
    public List<string> Calls { get; } = [];

    protected string? Error => Fails ? "The test made this fail." : null;

    protected void Answer(string call, Action answer)
    {
        Calls.Add(call);
        Later(answer);
    }

    protected void Later(Action answer) => Routines.Run(WaitThen(answer));

    private IEnumerator<Wait> WaitThen(Action answer)
    {
        do
        {
            yield return Wait.Frames(1);
        }
        while (Hangs);

        answer();
    }
}
