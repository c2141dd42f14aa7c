namespace Sugarloft.Harness;

/// <summary>The tallest tower a player stands in for long: the eighth area's nine storeys, each floor with its manager.</summary>
public static class NineFloors
{
    public const int Storeys = 9;

    private const int Area = 7;

    /// <summary>
    /// Moves a player in the tower to the eighth area with its transport, depository and seven shops built and staffed, and
    /// frames the whole of it with the street and the roof; then plays a while for the crew to get going.
    /// </summary>
    public static T BuildNineFloors<T>(this T run) where T : HeadlessRun
    {
        Data.User.Area!.Current.SetIndex(Area);
        Data.User.Datas!.OnResetArea();
        foreach (var data in Data.User.Business!.BusinessDic.Values)
        {
            if (!data.IsExists)
                data.AddLevel(25);
            data.IsEmployment = data.IsExists;
        }

        EventStateManager.Send(EventName.OnLobbyScene);
        run.Wait(1);
        run.WaitUntil(() => UIStateManager.Instance.GetCurState() is UILobbyRunState && !UIManager.Instance.goLockScreen.IsActive, 60);

        var camera = CameraManager.Instance;
        camera.SetPanAndZoomEnable(false);
        camera.mainCamera.Size = 10.2f;
        camera.controller.PanTarget = new Vector2(0, 8.4f);
        run.Wait(6);
        return run;
    }
}
