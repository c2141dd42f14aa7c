/*
 * Groups the steps by order number on wake, then drives one group at a time: Play starts a group,
 * Update processes its steps each frame, and a step that ends calls OnEndSequence, which starts
 * the next group or reports completion. curPlayIndex selects the group that Update processes, and
 * is -1 at first, when there is none.
 */
using System.Globalization;

namespace Zentrik;

/// <summary>
/// Plays the steps on and below its object, group by group in their order numbers. A gap in the numbers ends the
/// sequence there, without completion.
/// </summary>
public class Sequencer : Component
{
    private const string LOG_PREFIX = "[Zentrik Sequencer]";

    private readonly Dictionary<int, List<Sequence>> sequences = [];
    private int curPlayIndex = -1;
    private int lastIndex;
    private SequenceObject seqObj = null!;
    private Action<SequenceObject>? onComplete;

    public static void LogE(string str, params object[] args) => EngineLog.Error(LogText(str, args));

    public static void LogI(string str, params object[] args) => EngineLog.Info(LogText(str, args));

    public static void LogW(string str, params object[] args) => EngineLog.Warning(LogText(str, args));

    public void SetCompleteEvent(Action<SequenceObject>? onComplete) => this.onComplete = onComplete;

    public void Play(int index)
    {
        if (GetSequences(index) is not { } group)
            return;

        foreach (var step in group)
            step.Play(OnEndSequence);

        curPlayIndex = index;
    }

    public void End() => curPlayIndex = 0;

    internal List<Sequence>? GetSequences(int index) => sequences.GetValueOrDefault(index);

    protected override void OnWake()
    {
        Initialize();
        seqObj = SceneObject.Get<SequenceObject>()!;
    }

    protected override void Update()
    {
        if (curPlayIndex == -1 || GetSequences(curPlayIndex) is not { } group)
            return;

        // The last step to end may start the next group from inside this loop; the loop keeps to
        // the old group, so the new one is first processed on the next frame.
        foreach (var step in group)
            step.Process();
    }

    /// <summary>
    /// Without arguments the text skips string.Format, so braces in it print as they are.
    /// </summary>
    private static string LogText(string text, object[] args) =>
        LOG_PREFIX + (args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args));

    private void Initialize()
    {
        // Read once, on wake: a step added or renumbered later does not change the grouping.
        foreach (var group in SceneObject.GetAllInChildren<Sequence>().GroupBy(step => step.order))
        {
            sequences[group.Key] = [.. group];
            lastIndex = Math.Max(lastIndex, group.Key);
        }
    }

    private void OnEndSequence(int endIndex)
    {
        // With steps of 1 and 2 seconds in a group, the first to end finds the other playing and
        // returns; the second moves on.
        if (GetSequences(curPlayIndex)?.Exists(static step => step.isPlaying) == true)
            return;

        if (endIndex == lastIndex)
            onComplete?.Invoke(seqObj);
        else
            Play(curPlayIndex + 1);
    }
}
