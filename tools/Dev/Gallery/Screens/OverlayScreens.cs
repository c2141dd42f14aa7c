/*
 * Stages a half-grown tower with its interface on top and takes one picture of it. Overlays fills
 * the player's data first, then spawns the floors from it, and last spawns one overlay per floor
 * into a layer of its own. Follow runs beside it as a routine, so the overlays keep being updated
 * while the run waits.
 */
namespace Sugarloft.Dev;

/// <summary>The tower's lower floors under their overlays, as a player who has built a few floors sees them.</summary>
internal static class OverlayScreens
{
    [Screen("tower-overlays")]
    private static void Overlays(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        Data.Initialize();
        Data.User.Currency!.Soft.Set(BigNum.FromString("12.48b"));
        Templates.Instantiate("Fields/Spring");

        // An area of nine floors, further along.
        for (var area = 0; area < 9; area++)
            Data.User.Area!.SetNext();
        Data.User.Business!.OnResetArea();
        var keys = Data.User.Business!.BusinessKeyList;
        int[] levels = [42, 57, 31, 18, 4, 0, 0];
        for (var i = 0; i < Math.Min(keys.Count, levels.Length); i++)
        {
            var data = Data.User.Business.GetBusinessData(keys[i])!;
            // Adding the difference lands on the listed level whatever the floor starts at: from
            // level 1, the first floor gets 42 - 1 = 41.
            data.AddLevel(levels[i] - data.Level);
            // Gives 1a, 2.1b, 7a, 10b, 13a, 16b and 19a from the bottom up, so the labels differ
            // in length and unit.
            data.Item.Set(BigNum.FromString(i == 1 ? "2.1b" : $"{(i * 3) + 1}{(i % 2 == 0 ? "a" : "b")}"));
            data.IsEmployment = i is 2 or 3;
            var floor = PoolManager.BusinessPool!.Spawn<Business>(Table.Business.GetData(keys[i])!.businessPrefebName)!;
            floor.SceneObject.Position = new Vector3(0, i * FloorRoom.Spacing, 0);
            floor.OnEnter(data);
        }

        BusinessManager.Instance.Send(EventMessageManager.CreateMessage(EventName.Business.OnChangeTop));
        new SceneObject("Camera") { LocalEulerAngles = new Vector3(16.8f, 0, 0), LocalPosition = new Vector3(0.3f, 4.6f, 0) }
            .Add(new Camera { Size = 5.6f, Background = Color.Hex(0x9ADCF8) });

        // Assigned inside the lambda, which has to have run by the time Build returns, as the loop
        // below spawns into this layer.
        CanvasRect layer = null!;
        Templates.Build(() => Kit.Screen("Mode", 0, Kit.Layer("Floors").Bind(out layer)));
        for (var i = 0; i < Math.Min(keys.Count, levels.Length); i++)
            PoolManager.UIPool!.Spawn<UIBusiness>(UIBusiness.TemplateName, layer.SceneObject)!.OnEnter(Data.User.Business.GetBusinessData(keys[i])!);

        // Follow as the mode's screen does, once per frame after everything else.
        Routines.Run(Follow());
        run.Wait(0.3);
        BusinessManager.Instance.Send(keys[3], EventMessageManager.CreateMessage(EventName.Business.Import, EventParam.Create(BigNum.FromString("1.35b"))));
        (BusinessManager.Instance.GetUIBusiness(keys[4]) as UIBusiness)?.centerFrame.PlayLevelBonusAnimation();
        run.Wait(0.5);
        photographer.Take(run);
    }

    private static IEnumerator<Wait> Follow()
    {
        while (true)
        {
            yield return Wait.LateUpdate;
            // Loops over a copy, so an overlay may join or leave the dictionary during its own
            // update.
            foreach (var overlay in BusinessManager.Instance.UIBusinessDic.Values.ToList())
                (overlay as IFloorOverlay)?.OnLateUpdate();
        }
    }
}
