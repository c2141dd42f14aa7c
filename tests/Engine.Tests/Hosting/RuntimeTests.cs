/*
 * Checks what the runtime keeps straight between frames and between runs: pauses, the two clocks,
 * stored preferences and pointer input. Tests move the inherited Run forward with Step. Restart
 * begins a new run on the same data folder, which shows what was really stored and what lived only
 * in memory.
 */
namespace Sugarloft.Engine.Tests;

public sealed class RuntimeTests : HeadlessRunTest
{
    [Fact]
    public void A_sleep_is_told_as_a_pause_before_any_routine_steps_and_adds_no_game_time()
    {
        Run.Step();
        List<string> diary = [];
        new SceneObject("Cat").Add(new Witness(diary));
        Routines.After(Wait.RealSeconds(5), () => diary.Add("save"));
        var (game, real) = (Time.Now, Time.Real);
        // Drops what the witness wrote while it was being added, so the list below holds only the
        // long frame.
        diary.Clear();

        Run.Step(frameSeconds: 600);

        // The ten-minute frame is told as a pause before the new object even starts. The five real
        // seconds are over by then, so the routine saves in this same frame, between update and
        // late.
        Assert.Equal(["pause", "resume", "start", "update", "save", "late"], diary);
        Assert.Equal(600, Time.Real - real, 3);
        // Real time takes in all 600 seconds, while game time moves by at most one capped frame.
        Assert.InRange(Time.Now - game, 0, Time.MaxDelta);
    }

    [Fact]
    public void A_restart_keeps_the_data_folder_and_nothing_else()
    {
        var visits = new RunLocal<int>(() => 1);
        visits.Value++;
        Preferences.SetInt("Terms", 7);
        new SceneObject("Manager").KeepAcrossScenes();

        Run.Restart();

        // The counter had reached 2 and is back at its first value of 1; 7 was stored on disk;
        // Manager is gone because KeepAcrossScenes does not reach over a restart.
        Assert.Equal((1, 7, 0), (visits.Value, Preferences.GetInt("Terms"), Scenes.Roots.Count));
    }

    /// <summary>
    /// The cases are an empty file, one cut off in the middle, valid JSON that is not an object,
    /// and an object with a value of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Terms\": \"7\", ")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Terms\": {}}")]
    public void Damaged_preferences_read_as_defaults_are_kept_aside_and_can_be_written_again(string damaged)
    {
        var path = Path.Combine(Run.DataFolder, Preferences.FileName);
        File.WriteAllText(path, damaged);
        Assert.Equal(3, Preferences.GetInt("Terms", 3));

        // This write replaces the damaged file, so the old text must have been set aside first.
        // The restart makes the next read come from disk.
        Preferences.SetString("Language", "de");
        Run.Restart();

        Assert.Equal("de", Preferences.GetString("Language"));
        Assert.Equal(damaged, File.ReadAllText(path + Preferences.DamagedSuffix));
        Assert.Contains(Run.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("preferences were damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void A_click_quicker_than_a_frame_is_a_press_and_then_a_release()
    {
        // Both events wait for the same frame. The release is put off to the second one, so that
        // code asking once a frame still sees the button held.
        Run.Input.Add(new InputEvent(InputKind.PointerDown, new(10, 20)));
        Run.Input.Add(new InputEvent(InputKind.PointerUp, new(10, 20)));

        Run.Step();
        Assert.Equal((true, true, false), (Input.PointerDown, Input.PointerHeld, Input.PointerUp));
        Run.Step();
        Assert.Equal((false, false, true), (Input.PointerDown, Input.PointerHeld, Input.PointerUp));
    }

    [Fact]
    public void Floats_are_written_without_their_rounding_noise() =>
        Assert.Equal("30% 0.50 12", NumberText.Format("{0}% {1:F2} {2}", 0.3f * 100, 0.5f, 12));
}
