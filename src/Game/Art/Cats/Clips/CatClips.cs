using System.Collections.Frozen;

namespace Sugarloft.Game;

/// <summary>The states of a cat's animator.</summary>
public static class CatClips
{
    private const string Work = "Work";

    /// <summary>Every state but the work, which depends on the crew. One that names a next state is played once.</summary>
    public static IReadOnlyList<(string Name, CatMove Move, string? Next)> Common { get; } =
    [
        ("Idle", IdleMoves.Greet, null),
        ("In", ShowMoves.Arrive, "Ready"),
        ("Idle_1", IdleMoves.LookAround, null),
        ("Idle_2", IdleMoves.Wash, null),
        ("Idle_3", IdleMoves.Stretch, null),
        ("Idle_Sit", IdleMoves.Sit, null),
        ("Ready", IdleMoves.Stand, null),
        ("Move", IdleMoves.Walk, null),
        ("UI_Idle_1", IdleMoves.Greet, null),
        ("UI_Idle_2", IdleMoves.Dance, null),
        ("UI_Idle_3", IdleMoves.Coy, null),
        ("Cat_UI_Idle_Ani_01", IdleMoves.Sit, null),
        ("Cat_UI_Idle_Ani_02", IdleMoves.Greet, null),
        ("Cat_UI_Idle_Ani_03", IdleMoves.Nap, null),
        ("Cat_UI_Idle_Ani_04", IdleMoves.Nibble, null),
        ("Cat_UI_Ani2_03", ShowMoves.Introduce, "UI_Idle_1"),
        ("Cat_UI_Ani2_04", ShowMoves.Triumph, "UI_Idle_2"),
        ("Cat_Signature_In", ShowMoves.Farewell, "Ready"),
    ];

    /// <summary>A crew's ways to work, by "WorkBlend": the worker's, the manager's, the helper's and the star's.</summary>
    public static IReadOnlyList<CatMove> WorkOf(int crew) => WorkMoves.Of(crew);

    /// <summary>The override set with which any cat works as this one does, for a cat in costume on its tower floor.</summary>
    public static IReadOnlyDictionary<string, AnimationClip> OverridesOf(CatLook look) =>
        new Dictionary<string, AnimationClip> { [Work] = WorkClip(look) }.ToFrozenDictionary();

    internal static void AddStates(Animator animator, CatLook look)
    {
        foreach (var (name, move, next) in Common)
        {
            animator.Add(name, move.ToClip(loop: next is null), next);
        }

        animator.Add(Work, WorkClip(look)).DefaultState = "Ready";
    }

    private static AnimationClip WorkClip(CatLook look) =>
        AnimationClip.Choice("WorkBlend", [.. WorkOf(look.Crew).Select(move => move.ToClip())]);
}
