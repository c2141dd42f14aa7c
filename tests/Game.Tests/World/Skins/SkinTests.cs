/*
 * Figures from the skin pool are checked alone, as a popup uses them, and once on a hired crew
 * member. Alone spawns a figure and enters it; the test then calls the skin directly, lets the
 * simulated clock run and reads the animator, the face cell, the surface or the look target. Each
 * figure carries such settings with it, so leaving must reset them before the pool hands it out
 * again.
 */
namespace Sugarloft.Game.Tests;

public sealed class SkinTests : CrewTower
{
    public SkinTests() => Build();

    /// <summary>
    /// The clips common to the cats plus the work animation; each name becomes a test case of its
    /// own.
    /// </summary>
    public static TheoryData<string> Names => [.. CatClips.Common.Select(state => state.Name), UnitAnimationName.Work];

    /// <summary>A figure alone, as a popup shows it: from the pool, without a unit or a model.</summary>
    private static GameUnitSkin Alone(string skin = "Skin_6_0")
    {
        // Spawning alone does not make the figure ready: OnEnter follows here, as OnExit comes
        // before Despawn when it is given back.
        var figure = PoolManager.ActorSkinPool!.Spawn<GameUnitSkin>(skin)!;
        figure.OnEnter();
        return figure;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_figure_alone_plays_each_named_animation(string name)
    {
        var skin = Alone();
        skin.PlayAnimation(name);
        Run.Step();
        Assert.Equal(name, skin.animator!.animator.CurrentState);
        Assert.Empty(Run.TakeErrors());
    }

    [Fact]
    public void An_unknown_name_leaves_the_figure_as_it_was()
    {
        var skin = Alone();
        skin.PlayAnimation(UnitAnimationName.UI_Idle_2);
        Run.Step();
        // The unknown name is tried both through the skin and straight on the animator; neither
        // may disturb the state that is playing.
        skin.PlayAnimation("Somersault");
        skin.animator!.animator.SetTrigger("Somersault");
        Run.Step();
        Assert.Equal(UnitAnimationName.UI_Idle_2, skin.animator.animator.CurrentState);
    }

    [Fact]
    public void Face_events_pick_the_common_face_or_the_cats_own_and_ignore_unknown_ones()
    {
        var skin = Alone();
        skin.OnFace("Smile");
        Assert.Equal(new FaceCell(1, 0), skin.figure!.FaceCell);
        // The window is one cell of a 16 by 16 sheet, 1/16 = 0.0625 wide. Column 1 starts at
        // 0.0625, and row 0 is the top one, at 1 - 0.0625 = 0.9375.
        Assert.Equal(new Rect(0.0625f, 0.9375f, 0.0625f, 0.0625f), skin.figure.FaceCell.Window);

        skin.OnFace("Default");
        Assert.Equal(new FaceCell(4, 2), skin.figure.FaceCell);
        skin.OnFace("Grimace");
        Assert.Equal(new FaceCell(4, 2), skin.figure.FaceCell);
    }

    [Fact]
    public void A_figure_comes_back_from_the_pool_clean()
    {
        var skin = Alone();
        // Outline, flash and look target are all changed first, so that a missed reset would show
        // on the next use.
        skin.SetOutlineWidth(0.025f);
        skin.SetShaderVertexOutline(false);
        skin.SetTintPhase(0.3f);
        skin.OnLook(new SceneObject("Point"), 2);
        skin.OnExit();
        PoolManager.ActorSkinPool!.Despawn(skin);

        var again = Alone();
        // It must be the same object; a fresh figure would pass the checks below without proving
        // any reset.
        Assert.Same(skin, again);
        Assert.Equal(Surface.DefaultOutlineWidth, again.renderer!.Surface.OutlineWidth);
        Assert.False(again.renderer.Surface.OutlineEverywhere);
        Assert.Equal(0, again.renderer.Surface.Flash);
        Assert.Null(again.lookAnimator!.Target);
    }

    [Fact]
    public void The_work_flash_washes_the_cat_white_and_back_in_six_tenths_of_a_second()
    {
        Hire("Card_6_0");
        var worker = Crew(1);
        var face = worker.UnitView!.unitSkin!.rendererFace!;
        worker.Send(EventName.Unit.WorkEffect);
        // Half of the 0.6 s, where the flash is at about 0.4; at 0.65 s it must be back to exactly
        // 0.
        Run.Wait(0.3);
        Assert.Equal(0.4f, face.Surface.Flash, 1);
        Run.Wait(0.35);
        Assert.Equal(0, face.Surface.Flash);
    }

    [Fact]
    public void A_looking_figure_keeps_looking_until_two_seconds_after_the_last_call()
    {
        var skin = Alone();
        var point = new SceneObject("Point");
        skin.OnLook(point, 2);
        Run.Wait(1.5);
        skin.OnLook(point, 2);
        // By now 3.4 s have passed since the first call but 1.9 s since the second, so the target
        // holds only if the later call restarted the two seconds.
        Run.Wait(1.9);
        Assert.Same(point, skin.lookAnimator!.Target);
        Run.Wait(0.2);
        Assert.Null(skin.lookAnimator.Target);
    }

    [Fact]
    public void The_car_and_the_truck_have_a_figure_with_its_overlay_point_above_it()
    {
        foreach (var name in (string[])["Skin_2_Elevator", "Skin_1_Truck"])
        {
            var skin = Alone(name);
            Assert.NotNull(skin.renderer?.Mesh);
            // The overlay point must lie above the figure's own position, or what hangs on it
            // would sit at the figure's base.
            Assert.True(skin.GetOffsetPosition(UnitPointType.UI).Y > skin.SceneObject.Position.Y);
        }
    }
}
