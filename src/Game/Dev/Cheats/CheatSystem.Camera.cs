namespace Sugarloft.Game;


// The clock, the time scale and the camera for screenshots.
public sealed partial class CheatSystem
{
    private static readonly Color SkyBackground = Color.FromBytes(180, 247, 255);
    private static readonly Color ChromaGreen = new(0, 1, 0);

    public void TimeScale(string value)
    {
        var n = ConvertNumber(value, 0);
        Time.Scale = n;
        Tweens.TimeScale = n;
        UtilTime.IsStartTimeScale = true;
    }

    public void AddTime(string value) => EachClockToken(value, AddTimeSecond, AddTimeMinute, AddTimeHour, AddTimeDay);

    public void SubTime(string value) => EachClockToken(value, SubTimeSecond, SubTimeMinute, SubTimeHour, SubTimeDay);

    /// <summary>The last token is seconds, the one before minutes, then hours, then days; further ones are ignored.</summary>
    private static void EachClockToken(string value, params ReadOnlySpan<Action<string>> units)
    {
        if (GetParams(value) is not { } tokens)
            return;

        for (var position = 0; position < units.Length && position < tokens.Length; position++)
            units[position](tokens[tokens.Length - 1 - position]);
    }

    public void AddTimeDay(string n) => MoveClock(ConvertNumber(n, 0), 86400);

    public void AddTimeHour(string n) => MoveClock(ConvertNumber(n, 0), 3600);

    public void AddTimeMinute(string n) => MoveClock(ConvertNumber(n, 0), 60);

    public void AddTimeSecond(string n) => MoveClock(ConvertNumber(n, 0), 1);

    public void SubTimeDay(string n) => MoveClock(ConvertNumber(n, 0), 86400, isBack: true);

    public void SubTimeHour(string n) => MoveClock(ConvertNumber(n, 0), 3600, isBack: true);

    public void SubTimeMinute(string n) => MoveClock(ConvertNumber(n, 0), 60, isBack: true);

    public void SubTimeSecond(string n) => MoveClock(ConvertNumber(n, 0), 1, isBack: true);

    /// <summary>
    /// Moves the game clock by that many units of the given length, forward or back. A move that would take the clock past
    /// the dates it can hold, with a year to spare for the date sums of the timers, is refused: every timer would fail from
    /// then on.
    /// </summary>
    private static void MoveClock(double count, double unitSeconds, bool isBack = false)
    {
        var seconds = count * unitSeconds;
        var now = UtilTime.Now;
        var earliest = (now - DateTime.MinValue.AddYears(1)).TotalSeconds;
        var latest = (DateTime.MaxValue.AddYears(-1) - now).TotalSeconds;
        var move = isBack ? -seconds : seconds;
        if (move < -earliest || move > latest)
            return;

        if (isBack)
            UtilTime.SubOffset(TimeSpan.FromSeconds(seconds));
        else
            UtilTime.AddOffset(TimeSpan.FromSeconds(seconds));
    }

    public void ScreenShotMode(string value)
    {
        var n = ConvertNumber(value, 0);
        if (n < 0 || !CameraManager.IsValid)
            return;

        var on = n > 0;
        var camera = CameraManager.Instance;
        isScreenShotMode = on;
        if (!on)
        {
            var at = camera.mainCamera.SceneObject.Position;
            camera.mainCamera.SceneObject.Position = at with { X = 0 };
        }

        camera.controller.Boundaries.Enabled = !on;
        var zoom = camera.proPanAndZoom;
        zoom.DragSpeed = on ? new Vector2(1.5f, 1.5f) : new Vector2(0, 1.5f);
        (zoom.MaxZoomIn, zoom.SoftZoomIn, zoom.MaxZoomOut, zoom.SoftZoomOut, zoom.ZoomSmoothness) = on
            ? (9999f, 9999f, 9999f, 9999f, 0f)
            : (1.9f, 1.1f, 1.9f, 1.5f, 0.2f);
    }

    public void ChromakeyMode(string value)
    {
        var n = ConvertNumber(value, 0);
        if (n < 0)
            return;

        var on = n > 0;
        if (CameraManager.IsValid)
            CameraManager.Instance.mainCamera.Background = on ? ChromaGreen : SkyBackground;

        if (BusinessManager.IsValid)
        {
            BusinessManager.Instance.ForEach((_, business) =>
            {
                if (business is Business { View: { } view })
                    view.SceneObject.SetActive(!on);
            });
        }

        ScreenShotMode(on ? "1" : "0");
        GameStateManager.Send(on ? EventName.Area.OnFieldInactive : EventName.Area.OnFieldActive);
    }

    /// <summary>R and the pointer held turn the camera about its upright axis as the pointer moves sideways.</summary>
    private void FreeLook()
    {
        var pointer = new Vector3(Input.PointerPosition, 0);
        if (Input.KeyHeld(Engine.Key.R) && Input.PointerHeld && CameraManager.IsValid)
        {
            var offset = CameraManager.Instance.offsetMainCamera;
            var angles = offset.LocalEulerAngles;
            offset.LocalEulerAngles = angles with { Y = Euler.Wrap(angles.Y + (Time.Delta * (mousePosition.X - pointer.X))) };
        }

        mousePosition = pointer;
    }
}
